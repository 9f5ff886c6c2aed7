/*
 * Fills the options from textIDs through LangController on enable and again on start, so a
 * dropdown enabled before a controller exists gets a second try.
 */
namespace Nightfold.Game;

/// <summary>Fills the dropdown on its object with texts in the player's language.</summary>
public sealed class LocalizedDropdown : Component
{
    public string[] textIDs = [];

    private Dropdown? dropdown;

    public void Refresh()
    {
        if (dropdown is null || LangController.instance is not { } languages)
            return;

        // Carries the chosen index over the replacement of the options.
        int selected = dropdown.Value;
        dropdown.SetOptions(textIDs.Select(languages.GetText));
        dropdown.SetWithoutNotice(selected);
    }

    protected override void OnCreate() => dropdown = Get<Dropdown>();

    protected override void OnEnable() => Refresh();

    protected override void OnStart() => Refresh();
}
