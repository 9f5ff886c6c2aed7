/*
 * Builds the workbench's screen and wires it to the crafting system, which gets the row for the
 * cards and the template to make them from. After that, events keep it current: a category change
 * moves the frame between the tabs, and an inventory change swaps the advice in the footer. The
 * screen starts hidden, and its object is handed to the workbench.
 */
namespace Nightfold.Content;

/// <summary>The crafting panel: two tabs over a row of cards. The storage and the slots stay in sight around it.</summary>
public static class WorkbenchPanel
{
    private const float CardWidth = 158, CardHeight = 222;
    private const int MostCards = 5;

    private static readonly Template Card = new("Card", root =>
    {
        root.Add(new UiRect { Size = new(CardWidth, CardHeight) });
        var group = root.Add(new CanvasGroup());
        var button = group.Card("Craft").Stretch();
        // The side padding of 8 leaves 142 of the card's 158, which is the CardWidth - 16 given to
        // the name.
        var column = button.AsColumn(4, Alignment.Centre).Padded(8, 10);
        root.Add(new CraftingCardUI
        {
            button = button,
            canvasGroup = group,
            itemIcon = column.Icon(size: 124),
            itemName = column.Label("").Bold().Font(17).OneLine().Sized(CardWidth - 16, 26).Get<LocalizedText>(),
            costDisplay = column.Row(8).Costs(28),
            craftableCountText = column.Number().Tinted(Theme.Amber).At(Anchor.TopRight, -10, 8),
            unavailableAlpha = 0.6f,
        });
    });

    public static void Add(Level level, CraftingSystem crafting, WorkbenchInteraction workbench)
    {
        var screen = ScreenKit.Screen("Workbench Panel", ScreenOrder.Panels, level.Gameplay).AwayWhilePaused().Hidden();
        // The 44 is the panel's padding of 22 on both sides, so five cards and the four gaps
        // between them fit exactly: 790 + 4 gaps + 44.
        var panel = screen.Panel(padding: 22).Sized(MostCards * (CardWidth + Theme.Gap) - Theme.Gap + 44);
        panel.Spacing = 16;

        var header = panel.Row();
        header.Label("build_workbench").Heading().Left().OneLine().Growing();
        AddTab(header, crafting, CraftCategory.Craft, "build_tab_house");
        AddTab(header, crafting, CraftCategory.BaseUpgrade, "build_tab_defences");
        (crafting.cardsParent, crafting.cardPrefab) = (panel.Row().Transform, Card);

        var footer = panel.Row();
        // miniInventory must be set before Add runs, since AddAdvice subscribes to its event at
        // once.
        AddAdvice(footer, crafting.miniInventory!);
        footer.Button("build_close", workbench.CloseWorkbench, key: App.UsesTouch ? null : "E");
        workbench.workbenchPanel = screen.Object;
    }

    // With every slot taken, cards that the storage could pay for go dim, and nothing on them says why.
    private static void AddAdvice(StackLayout footer, BuildingMiniInventory inventory)
    {
        var help = footer.Label("build_craft_help").Small().Left().Growing();
        var full = footer.Label("build_slots_full").Small().Tinted(Theme.Amber).Left().Growing().Hidden();
        inventory.OnInventoryChanged += () =>
        {
            bool isFull = inventory.GetUsedSlotCount() == inventory.GetMaxSlotCount();
            help.Object.SetActive(!isFull);
            full.Object.SetActive(isFull);
        };
    }

    private static void AddTab(StackLayout header, CraftingSystem crafting, CraftCategory category, string textID)
    {
        // Frame returns the frame's own image, so mark is the frame alone and the button stays
        // visible when mark is off.
        var mark = header.Button(textID, () => crafting.SetCategory(category)).Sized(170, Theme.ControlHeight).Frame().Object;
        crafting.CategoryChanged += shown => mark.SetActive(shown == category);
        // Subscribing marks nothing by itself, so the current category's tab is marked here.
        mark.SetActive(crafting.currentCategory == category);
    }
}
