/*
 * Looks for labels whose text overflows, leaves its parent's box or leaves the screen, in each
 * language and with or without touch. One test forces the labels and dropdowns of a scene to show
 * one by one; the other plays through a day and checks what is on screen at chosen moments. Both
 * end in Check, which only records a fault, and InEveryLanguage fails the test once all languages
 * have been tried.
 */
namespace Nightfold.Tests;

public sealed class TextFitTests
{
    /// <summary>
    /// Not a scene index: it sends the test to LoadArena instead of the loader.
    /// </summary>
    private const int Arena = -1;

    /// <summary>
    /// A set, so a fault that is found again under the same label and text is listed once.
    /// </summary>
    private readonly SortedSet<string> faults = [];

    /// <summary>Shows every label of the scene in turn, whether or not the game would show it now.</summary>
    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(1, true), InlineData(2, false), InlineData(2, true)]
    [InlineData(Arena, false), InlineData(Arena, true)]
    public void NoTextOverflowsItsBoxOrTheScreenInAnyLanguage(int scene, bool touch)
    {
        using var pilot = new Pilot(touch: touch).WithAdverts();
        if (scene == Arena)
            pilot.LoadArena();
        else
            Loader.Load(scene);

        InEveryLanguage(() =>
        {
            foreach (var text in Scene.FindAll<LocalizedText>(includeInactive: true))
                WhileShown(text.Get<Label>()!, () => CheckWordings(text));
            foreach (var dropdown in Scene.FindAll<Dropdown>(includeInactive: true))
                WhileShown(dropdown, () => CheckOptions(dropdown));
        });
    }

    /// <summary>Figures, names and captions that the game writes as it runs, where they stand when it has written them.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void WhatTheGameWritesFitsToo(bool touch)
    {
        using var pilot = new Pilot(fps: 30, touch: touch).BeginDay();
        pilot.Cart.LoadSaveResources([pilot.Cart.maxCapacity - 10, 0, 0, 0]);
        CheckTheScreen();

        pilot.BringCartHome();
        pilot.Stock(wood: pilot.Storage.maxCapacity - 60, stone: 10, metal: 5, branches: 10);
        pilot.Give(Recipes.Wall, 12);
        pilot.OpenWorkbench();
        CheckTheScreen();

        pilot.CloseWorkbench();
        var house = pilot.MoveInto(HousePlan.Hut, roofed: false);
        pilot.LookAt(pilot.Body.Position + new Vector3(0, 6, 1));
        CheckTheScreen();

        pilot.SetHour(23);
        house.WindowWall.SetDurabilityPercent(0.3f);
        pilot.Target(house.WindowWall);
        CheckTheScreen();

        void CheckTheScreen()
        {
            pilot.Wait(0.5f);
            InEveryLanguage(() => Scene.FindAll<Label>().ForEach(Check));
        }
    }

    private void InEveryLanguage(Action check)
    {
        foreach (var language in Enum.GetValues<LangController.Language>())
        {
            LangController.instance!.ChangeLanguage(language);
            check();
        }
        // Asserting after the loop puts the faults of all languages into one message. A later call
        // starts with an empty set, since any fault ends the test here.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A label that starts without a text is given the name of a piece.
    private void CheckWordings(LocalizedText text)
    {
        // The label's own id is kept aside and put back at the end, because the loop overwrites
        // it.
        string? own = text.textID;
        foreach (string id in string.IsNullOrEmpty(own) ? Recipes.All.Select(recipe => $"piece_{recipe.id}") : [own])
        {
            text.textID = id;
            text.ResetText();
            Check(text.Get<Label>()!);
        }
        text.textID = own;
    }

    private void CheckOptions(Dropdown dropdown)
    {
        dropdown.Open();
        dropdown.Popup!.GetAllInChildren<Label>().ForEach(Check);
        dropdown.Close();

        // Only the difficulty menu's own dropdown goes on from here, since each of its levels
        // writes a description that has to fit as well.
        if (dropdown.GetInParents<DifficultyMenu>() is not { } menu || menu.difficultyDropdown != dropdown)
            return;
        for (int level = 0; level < dropdown.Options.Count; level++)
        {
            menu.SetDifficulty(level);
            Check(menu.descriptionText!);
        }
    }

    private void Check(Label label)
    {
        var box = label.Transform.Parent!.Object.Require<UiRect>();
        // The box is the parent's area with 1 to spare on each side. Floating labels are excused
        // from it, and labels on a canvas in the world are excused from the screen test.
        bool leavesBox = !label.Rect.Floats && !box.Area.Grow(1).Contains(label.Rect.Area);
        bool leavesScreen = !label.Rect.Canvas!.IsInWorld && !Rect.At(Vector2.Zero, Input.ScreenSize).Contains(label.Rect.ScreenArea);
        if (label.Overflows || leavesBox || leavesScreen)
            faults.Add($"{label.Object}: \"{label.Text}\"");
    }

    /// <summary>
    /// Switches on whatever hides the widget, runs the check and switches the same objects off
    /// again. Objects that were already on are left alone.
    /// </summary>
    private static void WhileShown(Widget widget, Action check)
    {
        var hidden = new List<SceneObject>();
        for (var link = widget.Transform; link is not null; link = link.Parent)
        {
            // Inserting at the front puts the outermost object first: for a hidden panel in a
            // hidden menu the list is menu, panel.
            if (!link.Object.IsSwitchedOn)
                hidden.Insert(0, link.Object);
        }

        hidden.ForEach(thing => thing.SetActive(true));
        // A widget that does not run even now is passed over without a fault.
        if (widget.IsRunning)
            check();
        hidden.ForEach(thing => thing.SetActive(false));
    }
}
