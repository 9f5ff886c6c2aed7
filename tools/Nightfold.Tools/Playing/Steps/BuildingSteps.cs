namespace Nightfold.Tools;

/// <summary>Crafting and building as a player does them, by input alone. A step that does not come off throws.</summary>
public static class BuildingSteps
{
    private static BuildingSystem Building => Scene.Require<BuildingSystem>();
    private static BuildingMiniInventory Inventory => Scene.Require<BuildingMiniInventory>();
    private static BuildingBlockInteractionSystem Blocks => Scene.Require<BuildingBlockInteractionSystem>();
    private static WorkbenchInteraction Workbench => Scene.Require<WorkbenchInteraction>();

    extension(Pilot pilot)
    {
        public void OpenWorkbench()
        {
            var bench = Workbench.Transform;
            pilot.WalkRoundTo(bench.Position + bench.Forward * 2);
            pilot.LookAt(bench.Position + Vectors.Up * WorkbenchModel.TopHeight);
            pilot.Use();
            pilot.Until(() => Workbench.IsOpen, 1);
        }

        public void CloseWorkbench() => pilot.Act(Key.E, "build_close");

        /// <summary>Goes to the workbench, makes the pieces and closes it again.</summary>
        public void Craft(params IEnumerable<CraftingRecipe> pieces)
        {
            pilot.OpenWorkbench();
            foreach (var recipe in pieces)
                pilot.ClickCard(recipe);
            pilot.CloseWorkbench();
        }

        public void ClickCard(CraftingRecipe recipe)
        {
            if (Scene.Require<CraftingSystem>().currentCategory != recipe.category)
                pilot.Click(recipe.category == CraftCategory.Craft ? "build_tab_house" : "build_tab_defences");

            int before = Inventory.GetAmount(recipe.id);
            pilot.Click(Scene.FindAll<CraftingCardUI>().Find(card => card.GetRecipe() == recipe)?.button
                ?? throw new StumbleException($"No card for a {recipe.id} is showing."));
            StumbleException.ThrowUnless(Inventory.GetAmount(recipe.id) == before + 1, $"craft a {recipe.id}");
        }

        public void Select(CraftingRecipe recipe)
        {
            if (Inventory.GetSelectedRecipe() == recipe)
                return;

            int slot = Array.FindIndex(Inventory.GetAllItems(), item => item.recipeID == recipe.id);
            StumbleException.ThrowUnless(slot >= 0, $"find a {recipe.id} in the slots");
            pilot.Act(Key.Digit1 + slot, $"Slot {slot + 1}");
        }

        public void Rotate() => pilot.Act(Key.R, "build_rotate");

        public void StopPlacing()
        {
            if (Inventory.HasSelectedItem)
                pilot.Act(MouseButton.Right, "build_cancel");
        }

        /// <summary>Places a piece from where the hero stands.</summary>
        public BuildingPiece Place(CraftingRecipe recipe, Vector3 aim)
        {
            pilot.Select(recipe);
            pilot.LookAt(aim);
            StumbleException.ThrowUnless(Building.CanPlace, $"place a {recipe.id} at {aim}");

            var before = BuildingPiece.activePieces.ToArray();
            pilot.Act(MouseButton.Left, "build_place");
            return BuildingPiece.activePieces.Except(before).FirstOrDefault() ?? throw new StumbleException($"No {recipe.id} was placed.");
        }

        /// <summary>Lays the floors and puts up the walls that are still missing, from pieces already crafted. The hero ends up inside.</summary>
        public Dictionary<GridCell, BuildingPiece> BuildHouse(HousePlan plan, Vector3 centre)
        {
            var floors = plan.Cells.Select(cell => (Cell: cell, Floor: PieceAt(centre + plan.OffsetOf(cell))))
                .Where(laid => laid.Floor is not null).ToDictionary(laid => laid.Cell, laid => laid.Floor!);
            while (floors.Count < plan.Cells.Count)
            {
                var cell = plan.Cells.First(next => !floors.ContainsKey(next) && (floors.Count == 0 || LaidBeside(next) is not null));
                var spot = centre + plan.OffsetOf(cell);
                pilot.WalkRoundTo(LaidBeside(cell)?.Center ?? spot + Vectors.Forward * HouseSizes.Cell);
                floors[cell] = pilot.Place(Recipes.Floor, spot);
            }

            // Inner walls last, so that they do not cut the builder off from the outer ones.
            foreach (var (cell, side, recipe) in plan.Walls.OrderBy(wall => floors.ContainsKey(wall.Cell + wall.Side)))
            {
                if (PieceAt(MiddleOfWall(floors[cell], side)) is null)
                    pilot.PlaceWall(recipe, floors[cell], side);
            }

            pilot.StopPlacing();
            return floors;

            BuildingPiece? LaidBeside(GridCell cell) =>
                GridCell.Sides.ToArray().Select(side => floors.GetValueOrDefault(cell + side)).FirstOrDefault(laid => laid is not null);
        }

        /// <summary>Steps onto the floor and closes one of its sides.</summary>
        public BuildingPiece PlaceWall(CraftingRecipe recipe, BuildingPiece floor, GridCell side)
        {
            pilot.WalkRoundTo(floor.Center);
            return pilot.Place(recipe, MiddleOfWall(floor, side));
        }

        /// <summary>From inside the house.</summary>
        public RoofPiece BuildRoof(BuildingPiece floor)
        {
            pilot.StopPlacing();
            pilot.LookAt(floor.Center + floor.Transform.Forward * 0.8f);
            pilot.Until(() => Scene.Require<RoofBuildingSystem>().IsOffering, 1);
            pilot.Act(Key.F, "build_raise_roof");
            StumbleException.ThrowUnless(floor.IsRoofCovered, "pay for the roof");
            return floor.RoofPiece!;
        }

        /// <summary>Opens or closes a door that is within reach, and waits for its swing.</summary>
        public void SetDoor(DoorInteraction door, bool open)
        {
            if (door.IsOpen == open)
                return;

            pilot.LookAt(door.Transform.Position + Vectors.Up * 1.3f);
            pilot.Use();
            pilot.Until(() => door.IsOpen == open, 2);
        }

        /// <summary>Opens the door, walks through to the other side and shuts it.</summary>
        public void PassThrough(DoorInteraction door)
        {
            var (doorway, across) = (door.Transform.Position, door.Transform.Forward * 1.7f);
            var near = Vector3.Dot(Controller.instance!.Transform.Position - doorway, across) < 0 ? -across : across;
            pilot.WalkRoundTo(doorway + near);
            pilot.SetDoor(door, open: true);
            pilot.WalkTo(doorway - near);
            pilot.SetDoor(door, open: false);
        }

        /// <summary>Looks at a solid part of a piece that is in reach and in sight.</summary>
        public void Target(BuildingPiece piece)
        {
            pilot.StopPlacing();
            pilot.LookAt(piece.GetAllBoxColliders()[^1].WorldCenter);
            pilot.Until(() => Blocks.CurrentTarget == piece, 1);
        }

        /// <summary>Holds the repair until the wall is whole, or for that many seconds.</summary>
        public void Repair(BuildingPiece wall, float seconds = 4)
        {
            pilot.Target(wall);
            pilot.HoldUntil("build_repair", () => !wall.NeedsRepair, seconds);
        }

        /// <summary>By day this takes the piece down; at night it strips a wall.</summary>
        public void Remove(BuildingPiece piece)
        {
            pilot.Target(piece);
            pilot.Act(MouseButton.Right, "build_remove");
        }
    }

    private static Vector3 MiddleOfWall(BuildingPiece floor, GridCell side) => floor.Center + new Vector3(side.X, 0.8f, side.Z) * HouseSizes.Cell / 2;

    private static BuildingPiece? PieceAt(Vector3 point) =>
        BuildingPiece.activePieces.FirstOrDefault(piece => (piece.IsFloor() || piece.IsWall()) && Vectors.FlatDistance(piece.Center, point) < 0.7f);
}
