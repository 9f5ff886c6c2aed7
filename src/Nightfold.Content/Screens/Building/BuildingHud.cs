/*
 * Builds the building interface once for a level and hands its parts to the systems that run it.
 * Add creates the widgets, mostly hidden, and stores them in fields of the inventory, the
 * building, block and roof systems and the workbench, which hold them from then on. Buttons and
 * crosshair go on the level's BaseControls, the slots on its BaseHud, and the door hint on a
 * screen of its own under the hero. Notes share one column, so the order in which they are added
 * is their order on screen.
 */
namespace Nightfold.Content;

/// <summary>What the builder sees: the crosshair, the five slots, the buttons, the hints and the price of a roof.</summary>
public static class BuildingHud
{
    private const float SlotSize = 72;
    /// <summary>
    /// Y runs downward, so the workbench prompt at +70 hangs below the crosshair and the door hint
    /// at -70 stands above it.
    /// </summary>
    private const float PromptDrop = 70;

    public static void Add(Level level, BuildingKeys keys)
    {
        var (hud, inventory) = (level.BaseControls, keys.miniInventory);
        var crosshair = hud.Crosshair();
        AddSlots(level.BaseHud, inventory);
        AddButtons(hud, keys);
        hud.With(new RefusedCrosshair(keys.buildingSystem, crosshair) { refusedColor = Theme.Missing });
        AddDoorHint(level.BaseHero.Root);
        keys.workbench.interactionHint = hud.Prompt("E", "build_use_workbench").At(Anchor.Centre, 0, PromptDrop).Hidden();

        // On a PC the notes must clear the row of keys, which sits at -116. On touch that row
        // stays empty, the buttons being discs at the right, so the notes move down into its
        // place.
        var notes = hud.Column(8, Alignment.Centre).At(Anchor.Bottom, 0, App.UsesTouch ? -116 : -166);
        AddRefusalNote(notes, keys.buildingSystem);
        keys.buildingSystem.invalidWallHintRoot = Note(notes, "build_wall_needs_edge");
        keys.roofBuildingSystem.incompleteHouseHint = Note(notes, "build_house_open");
        inventory.itemHintRoot = Note(notes, "");
        inventory.itemHintLocalizedText = inventory.itemHintRoot.GetInChildren<LocalizedText>();
        AddRoofPanel(notes, keys.roofBuildingSystem);
    }

    // Above the name of the piece in hand, with the other notes on building.
    private static void AddRefusalNote(StackLayout notes, BuildingSystem building)
    {
        var note = notes.Plate("Refusal").Hidden();
        var line = note.Label("build_refused_blocked").Font(17);
        // The component sits on the column, not on the plate, so hiding the plate does not switch
        // it off too. It gets the plate and its text, with a text for each refusal; a new kind of
        // refusal needs its entry here.
        notes.With(new RefusalNote(building, note.Object, line.Object.Require<LocalizedText>())
        {
            texts = new()
            {
                [PlacementRefusal.OutOfReach] = "build_refused_reach",
                [PlacementRefusal.NotOnFloorEdge] = "build_wall_needs_edge",
                [PlacementRefusal.EdgeTaken] = "build_refused_taken",
                [PlacementRefusal.MustJoinFloor] = "build_refused_join",
                [PlacementRefusal.GroundOnly] = "build_refused_ground",
                [PlacementRefusal.CannotStandThere] = "build_refused_spot",
                [PlacementRefusal.TorchInOpening] = "build_refused_opening",
                [PlacementRefusal.OutsideFold] = "build_refused_outside",
                [PlacementRefusal.NearFence] = "build_refused_fence",
                [PlacementRefusal.InTheWay] = "build_refused_blocked",
                [PlacementRefusal.OutsideFirst] = "build_refused_inside",
            },
        });
    }

    private static void AddButtons(IUiElement hud, BuildingKeys keys)
    {
        var (inventory, blocks, roofs) = (keys.miniInventory, keys.blockInteraction, keys.roofBuildingSystem);
        // The slot bar below is 88 high (72 and twice 8 of padding) and starts 16 from the edge,
        // so it ends at 104 and leaves 12 under this row.
        var keyLine = hud.Row(0).At(Anchor.Bottom, 0, -116);

        // On touch, the order of the Add calls fixes each disc's place: in this column place is at
        // -206, cancel at -310, return at -414 and rotate at -518. The aiming set starts again at
        // -206, one column further left.
        var placing = new BuildingActions(hud, keyLine, touchColumn: 0);
        inventory.buildButton = placing.Add("build_place", Symbols.Tick, Symbols.MouseLeft);
        // With no building under way the button counts as usable; it turns faint only while a
        // piece is in hand that cannot be placed.
        Faint(inventory.buildButton, () => !keys.buildingSystem.IsBuildingActive || keys.buildingSystem.CanPlace);
        inventory.cancelButton = placing.Add("build_cancel", Symbols.Cross, Symbols.MouseRight);
        inventory.deleteButton = placing.Add("build_return", Symbols.Bin, "Tab");
        keys.buildingSystem.rotateButton = placing.Add("build_rotate", Symbols.Rotate, "R");

        var aiming = new BuildingActions(hud, keyLine, touchColumn: 1);
        blocks.repairButton = aiming.Add("build_repair", Symbols.Hammer, Symbols.MouseLeft);
        blocks.deleteButton = aiming.Add("build_remove", Symbols.Bin, Symbols.MouseRight);
        // The button starts hidden, so the search has to include inactive objects.
        NameForTheHour(blocks, blocks.deleteButton.GetInChildren<LocalizedText>(includeInactive: true)!);
        var raiseRoof = aiming.Add("build_raise_roof", Symbols.Home, "F");
        Faint(raiseRoof, () => roofs.CanAffordOffer);
        // Touch hands over the button itself, a PC only its object, to serve as a hint.
        if (App.UsesTouch)
            roofs.mobileBuildRoofButton = raiseRoof;
        else
            roofs.pcBuildRoofHint = raiseRoof.Object;

        keys.hiddenWhilePlacing = aiming.KeyRow.Object;
        // The hints are copied here, so this has to follow the last Add of both sets. On touch
        // both lists are empty, as discs carry no key caps.
        inventory.additionalKeyboardHints = [.. placing.KeyHints, .. aiming.KeyHints];
    }

    private static void Faint(Button button, Func<bool> usable) => button.With(new FaintUnless(button.With(new CanvasGroup()), usable));

    // At night the same button leaves a hole in the wall that the hero is hiding behind, so it must not look like tidying up.
    private static void NameForTheHour(BuildingBlockInteractionSystem blocks, LocalizedText removeLabel) =>
        blocks.NightModeChanged += isNight =>
        {
            // A new textID shows only after ResetText. Until the first change of mode the label
            // keeps the build_remove it was made with.
            removeLabel.textID = isNight ? "build_salvage" : "build_remove";
            removeLabel.ResetText();
        };

    /// <summary>
    /// Returns the plate's object, still hidden, for its owner to switch on and off.
    /// </summary>
    private static SceneObject Note(StackLayout notes, string textID)
    {
        var plate = notes.Plate().Hidden();
        plate.Label(textID).Font(17);
        return plate.Object;
    }

    // A canvas to itself: doors find it by its tag, so its object must stay on while it does not show.
    private static void AddDoorHint(SceneObject parent)
    {
        var hint = ScreenKit.Screen("Door Hint", ScreenOrder.Hud, parent);

        // Above the crosshair: below it hangs the repair panel of a battered door.
        hint.Prompt("E", "build_use_door").At(Anchor.Centre, 0, -PromptDrop);
        (hint.Object.Tag, hint.Enabled) = (Tags.DoorHint, false);
    }

    private static void AddSlots(IUiElement hud, BuildingMiniInventory inventory)
    {
        var bar = hud.Plate("Slots").Padded(8, 8).At(Anchor.Bottom, 0, -16);
        bar.Spacing = 8;
        inventory.inventoryCanvasGroup = bar.With(new CanvasGroup());
        // Slots are numbered from 1 for the player but stored from 0, so key 1 belongs to
        // slots[0].
        inventory.slots = [.. Enumerable.Range(1, BuildingStacks.SlotCount).Select(number =>
        {
            var slot = bar.Box($"Slot {number}").Sized(SlotSize, SlotSize)
                .With(new Image { Color = Theme.Sunk, Radius = Theme.ControlRadius });
            return slot.With(new BuildingMiniInventorySlotUI
            {
                button = slot.With(new Button { PressedScale = 0.94f }),
                selectionFrame = slot.Frame().Hidden().Object,
                itemIcon = slot.Icon(size: SlotSize - 12),
                amountText = slot.Number().Font(18).Shadowed().At(Anchor.BottomRight, -6, -3),
                keyboardHint = slot.KeyCap($"{number}", 19).At(Anchor.TopLeft, 5, 5).Object,
            });
        })];
    }

    /// <summary>
    /// Size and costs are left blank for the roof system to fill in. Despite its name,
    /// roofCanvasRoot receives just this plate among the notes, not a canvas.
    /// </summary>
    private static void AddRoofPanel(StackLayout notes, RoofBuildingSystem roofs)
    {
        var panel = notes.Plate("Roof Plan").Hidden();
        panel.Icon(Icons.Roof, 44);
        panel.Label("build_roof").Bold();
        roofs.roofSizeText = panel.Number().Tinted(Theme.Amber);
        roofs.costDisplay = panel.Row(12).Padded(8, 0).Costs(32);
        roofs.roofCanvasRoot = panel.Object;
    }
}
