/*
 * Passes a language choice on to the LangController instance and, if so set, reloads a scene after
 * a short delay. A dropdown index is cast straight to the Language enum, so the dropdown's entries
 * must keep the enum's order. At start the dropdown is set to the language in use.
 */
using static Nightfold.Game.LangController;

namespace Nightfold.Game;

/// <summary>Changes the language for a dropdown or a button, then reloads the scene so that everything in it follows.</summary>
public sealed class LangChanger : Component
{
    private const float ReloadDelay = 0.1f;

    public Dropdown? tmpDropdown;
    public bool restartSceneAfterChange = true;
    public int sceneBuildIndex;

    public void ChangeLanguageByIndex(int index)
    {
        // This only schedules the reload: the language is changed later in this same call, before
        // the delay runs out, so the loaded scene starts with the new one.
        if (restartSceneAfterChange)
            RestartScene();

        if (instance is not { } languages)
            Log.Error("LangController.instance was not found.");
        else if (Enum.IsDefined((Language)index))
            languages.ChangeLanguage((Language)index);
        else
            Log.Warning(FormattableString.Invariant($"Unknown language dropdown index: {index}"));
    }

    public void ChangeLanguageRUS() => ChangeLanguageByIndex((int)Language.Rus);
    public void ChangeLanguageENG() => ChangeLanguageByIndex((int)Language.Eng);
    public void ChangeLanguagePOR() => ChangeLanguageByIndex((int)Language.Portuguese);
    public void ChangeLanguageESP() => ChangeLanguageByIndex((int)Language.Spanish);
    public void ChangeLanguageTUR() => ChangeLanguageByIndex((int)Language.Turkish);
    public void ChangeLanguageIND() => ChangeLanguageByIndex((int)Language.Indonesian);
    public void ChangeLanguageGER() => ChangeLanguageByIndex((int)Language.German);
    public void ChangeLanguagePOL() => ChangeLanguageByIndex((int)Language.Polish);

    public void SetDropdownToCurrentLanguage()
    {
        // Set without notice, so that showing the current language does not count as a choice and
        // start another reload.
        if (instance is { } languages)
            tmpDropdown?.SetWithoutNotice((int)languages.currLang);
    }

    public void RestartScene() => Run(reloadScene());

    protected override void OnStart() => SetDropdownToCurrentLanguage();

    private IEnumerator<Wait> reloadScene()
    {
        yield return Wait.Seconds(ReloadDelay);
        Loader.Load(sceneBuildIndex);
    }
}
