namespace Nightfold.Tests;

public sealed class TextFitTests : Sandbox
{
    private const int Arena = -1;

    /// <summary>Shows every label of the scene in turn, whether or not the game would show it now.</summary>
    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(1, true), InlineData(2, false), InlineData(2, true)]
    [InlineData(Arena, false), InlineData(Arena, true)]
    public void NoTextOverflowsItsBoxOrTheScreenInAnyLanguage(int scene, bool touch)
    {
        using var pilot = new Pilot(touch: touch);
        if (scene == Arena)
            pilot.LoadArena();
        else
            Loader.Load(scene);

        var faults = new SortedSet<string>();
        foreach (var language in Enum.GetValues<LangController.Language>())
        {
            LangController.instance!.ChangeLanguage(language);
            foreach (var label in Scene.FindAll<LocalizedText>(includeInactive: true).Select(text => text.Get<Label>()!))
                WhileShown(label, () => Check(label));
            foreach (var dropdown in Scene.FindAll<Dropdown>(includeInactive: true))
                WhileShown(dropdown, () => CheckOptions(dropdown));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        void CheckOptions(Dropdown dropdown)
        {
            dropdown.Open();
            dropdown.Popup!.GetAllInChildren<Label>().ForEach(Check);
            dropdown.Close();
            if (dropdown.GetInParents<DifficultyMenu>() is not { } menu || menu.difficultyDropdown != dropdown)
                return;

            for (int level = 0; level < dropdown.Options.Count; level++)
            {
                menu.SetDifficulty(level);
                Check(menu.descriptionText!);
            }
        }

        void Check(Label label)
        {
            var box = label.Transform.Parent!.Object.Require<UiRect>();
            bool leavesBox = !label.Rect.Floats && !box.Area.Grow(1).Contains(label.Rect.Area);
            bool leavesScreen = !label.Rect.Canvas!.IsInWorld && !Rect.At(Vector2.Zero, Input.ScreenSize).Contains(label.Rect.ScreenArea);
            if (label.Overflows || leavesBox || leavesScreen)
                faults.Add($"{label.Object}: \"{label.Text}\"");
        }
    }

    private static void WhileShown(Widget widget, Action check)
    {
        var hidden = new List<SceneObject>();
        for (var link = widget.Transform; link is not null; link = link.Parent)
        {
            if (!link.Object.IsSwitchedOn)
                hidden.Insert(0, link.Object);
        }

        hidden.ForEach(thing => thing.SetActive(true));
        if (widget.IsRunning)
            check();
        hidden.ForEach(thing => thing.SetActive(false));
    }
}
