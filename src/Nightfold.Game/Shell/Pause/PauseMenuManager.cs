namespace Nightfold.Game;

/// <summary>The pause of every scene but the main menu. The first one lives for the whole run.</summary>
public sealed class PauseMenuManager : Component
{
    /// <summary>Only on a PC is the cursor touched.</summary>
    public bool isPC = true;
    public SceneObject? pauseCanvas;
    /// <summary>Shown during play.</summary>
    public SceneObject? pauseButton;
    public SceneObject? pausePanel;
    public int mainMenuSceneIndex = SceneIndex.MainMenuSceneIndex;

    /// <summary>What the pause found, such as a free cursor and a hero held still at the open workbench.</summary>
    private (bool CursorLocked, bool HeroHeld)? beforePause;

    public static PauseMenuManager? instance => Singleton<PauseMenuManager>.Instance;

    public bool IsPaused { get; private set; }

    private static Controller? ActiveHero => IsActive(Controller.instance) ? Controller.instance : null;
    private bool InMainMenu => Loader.ActiveIndex == mainMenuSceneIndex;

    public static bool IsActive(Component? component) => component is { IsRunning: true };

    public bool HasActivePlayerController() => ActiveHero is not null || IsActive(Scene.Find<ThirdPersonController>());

    public void TogglePause()
    {
        if (IsPaused)
            ResumeGame();
        else
            PauseGame();
    }

    public void PauseGame()
    {
        if (InMainMenu || IsPaused || pauseCanvas is { IsActive: false })
            return;

        SetPaused(true);
        if (isPC)
            beforePause = (Input.CursorLocked, ActiveHero is { IsLocked: true });
        FreeCursor();
    }

    public void ResumeGame()
    {
        if (!IsPaused)
            return;

        var before = beforePause;
        SetPaused(false);
        if (before is not var (cursorLocked, heroHeld))
            return;

        // Active or not: the bodies may have been switched in the very frame in which the pause began.
        if (!heroHeld)
            Controller.instance?.LockCursorAndEnableLook();
        Input.CursorLocked = cursorLocked && HasActivePlayerController();
    }

    public void ReturnToMainMenu()
    {
        SetPaused(false);
        pauseButton?.SetActive(false);
        FreeCursor();
        if (LoadingScreenManager.instance is { } loading)
            loading.LoadScene(mainMenuSceneIndex);
        else
            Loader.Load(mainMenuSceneIndex);
    }

    protected override void OnCreate()
    {
        if (!Singleton<PauseMenuManager>.Claim(this))
            return;

        Object.KeepAcrossLoads();
        Loader.Loaded += OnSceneLoaded;
        OnSceneLoaded(Loader.ActiveIndex);
    }

    protected override void OnUpdate()
    {
        // A copy that is on its way out must not answer the key as well.
        if (Input.WasPressed(Key.Escape) && instance == this && !ClosedTheWorkbench())
            TogglePause();

        // Older than anything in the scene, the manager updates first: no key acts on the game behind the panel.
        if (IsPaused)
            Input.ConsumeAll();
    }

    /// <summary>Escape is the key that a newcomer tries first to get away from a panel: at the workbench it closes the bench.</summary>
    private bool ClosedTheWorkbench()
    {
        if (IsPaused || Scene.Find<WorkbenchInteraction>() is not { IsOpen: true } bench)
            return false;

        bench.CloseWorkbench();
        Input.ConsumeAll();
        return true;
    }

    // A checkpoint goes on loading behind the panel, and the body that it switches on takes the cursor. It gets it after the pause.
    protected override void OnLateUpdate()
    {
        if (!Input.CursorLocked || beforePause is not { } before)
            return;

        beforePause = before with { CursorLocked = true };
        FreeCursor();
    }

    protected override void OnDestroy()
    {
        if (instance != this)
            return;

        Loader.Loaded -= OnSceneLoaded;
        Pause_Menu.Freeze(false);
    }

    private void OnSceneLoaded(int index)
    {
        SetPaused(false);
        pauseCanvas?.SetActive(!InMainMenu);
        if (InMainMenu)
            FreeCursor();
        else if (isPC && HasActivePlayerController())
        {
            ActiveHero?.LockCursorAndEnableLook();
            Input.CursorLocked = true;
        }
    }

    private void SetPaused(bool paused)
    {
        (IsPaused, beforePause) = (paused, null);
        Pause_Menu.Freeze(paused);
        pausePanel?.SetActive(paused);
        pauseButton?.SetActive(!paused && !InMainMenu);
    }

    private void FreeCursor()
    {
        if (!isPC)
            return;

        ActiveHero?.UnlockCursorAndDisableLook();
        Input.CursorLocked = false;
    }
}
