namespace Nightfold.Tools;

/// <summary>The day's work, as a player does it: fell, gather, bring the cart home and set out again.</summary>
public static class ForestSteps
{
    extension(Pilot pilot)
    {
        public ThirdPersonController Forester => pilot.Simulation.Scene.Require<ThirdPersonController>();
        public ResourceInventoryUI Cart => pilot.Simulation.Scene.Require<ResourceInventoryUI>();
        public StorageInventory Storage => pilot.Simulation.Scene.Require<StorageInventory>();

        /// <summary>The nearest thing still standing that yields this resource.</summary>
        public TreeHealth NearestSourceOf(int kind)
        {
            string prefix = kind switch { ResourceKind.Wood => "Tree_", ResourceKind.Stone => "Rock_", ResourceKind.Metal => "Metal_", _ => "Bush_" };
            Vector3 here = pilot.Body.Position;
            return Scene.FindAll<TreeHealth>()
                .Where(source => !source.IsDestroyed && source.Object.Name.StartsWith(prefix, StringComparison.Ordinal))
                .MinBy(source => Vectors.FlatDistance(source.Transform.Position, here))
                ?? throw new StumbleException($"No {prefix} is standing.");
        }

        public void LeaveCart()
        {
            if (pilot.Forester.IsCartTaken())
                pilot.Act(Key.E, "Leave Cart");
        }

        public void TakeCart()
        {
            var hero = pilot.Forester;
            if (hero.IsCartTaken())
                return;

            pilot.TravelTo(hero.cartObject!.Transform.Position, orUntil: () => hero.IsInCartInteractionZone);
            pilot.Until(() => !hero.IsCartSabotageLocked());
            pilot.Act(Key.E, "Take Cart");
            pilot.Until(hero.IsCartTaken, 1);
        }

        /// <summary>Brings the cart up, puts it down and stands facing the thing, within the hammer's reach.</summary>
        public void StandAt(TreeHealth tree)
        {
            Vector3 foot = tree.Transform.Position;
            float reach = tree.Object.Require<CapsuleCollider>().Radius * tree.Transform.WorldScale.X + 0.95f;
            if (pilot.Forester.IsCartTaken())
                pilot.TravelTo(foot, within: reach + 3.5f);
            pilot.LeaveCart();
            pilot.TravelTo(foot, within: reach);
            using var thumbs = new Thumbs(pilot);
            pilot.TryUntil(() => Vectors.Angle(pilot.Body.Forward, (foot - pilot.Body.Position).Flat()) < 25, 1, () => pilot.HeadFor(thumbs, foot));
        }

        public void Fell(TreeHealth tree)
        {
            // Again and again, since a creature may shove the hero out of reach.
            for (int tries = 0; tries < 5 && !tree.IsDestroyed; tries++)
            {
                pilot.StandAt(tree);
                pilot.SwingUntil(() => tree.IsDestroyed, seconds: 5);
            }

            pilot.Until(() => tree.IsDestroyed, 0);
        }

        /// <summary>Holds the attack down; false if the seconds run out first.</summary>
        public bool SwingUntil(Func<bool> done, float seconds) => pilot.HoldUntil("Swing", done, seconds);

        /// <summary>Puts the cart down, lets the ultimate loose and waits for its end.</summary>
        public void UseUltimate()
        {
            pilot.LeaveCart();
            pilot.Act(Key.F, "Ultimate");
            pilot.Until(() => pilot.Forester.IsUltimateActive, 1);
            pilot.Until(() => !pilot.Forester.IsUltimateActive);
        }

        /// <summary>Takes the cart to every drop within the radius, until all are in or there is no room for what is left.</summary>
        /// <param name="kinds">Which resources are worth going for; the others come in only when they lie by the way.</param>
        public void Gather(float radius = 25, Func<int, bool>? kinds = null)
        {
            Vector3 centre = pilot.Body.Position;
            pilot.TakeCart();
            pilot.Until(() => !Scene.FindAll<TreeHealth>().Exists(tree => tree.IsDestroyed)
                && !Scene.FindAll<Toppling>().Exists(fall => !fall.remains.IsActive));
            while (Drops().Where(IsWanted).MinBy(Distance) is { } drop)
            {
                pilot.TravelTo(drop.Transform.Children[0].Position, within: drop.magnetDistance / 2, orUntil: () => !IsWanted(drop));
                pilot.Until(() => !IsWanted(drop), seconds: 3);
            }

            pilot.TryUntil(() => !Drops().Any(drop => drop.WholeDropMagnetStarted), seconds: 3);

            IEnumerable<ResourceDropLog> Drops() => Scene.FindAll<ResourceDropLog>().Where(Fits);

            float Distance(ResourceDropLog drop) => Vectors.FlatDistance(drop.Transform.Position, pilot.Body.Position);

            bool Fits(ResourceDropLog drop) => drop.Transform.Children.Count > 0 && pilot.Cart.HasFreeSpace(drop.itemID);

            bool IsWanted(ResourceDropLog drop) => Fits(drop) && !drop.WholeDropMagnetStarted
                && kinds?.Invoke(drop.itemID) != false && Vectors.FlatDistance(drop.Transform.Position, centre) <= radius;
        }

        /// <summary>Fells and gathers until the cart holds that many pieces of a kind, or is full.</summary>
        public void Harvest(int kind, int pieces)
        {
            while (pilot.Cart.GetResourceAmount(kind) < pieces && pilot.Cart.HasFreeSpace(kind))
            {
                pilot.Fell(pilot.NearestSourceOf(kind));
                pilot.Gather();
            }
        }

        /// <summary>Pushes the cart round to the cart entrance, and stops as the unload or the switch of bodies begins.</summary>
        public void PushCartToEntrance()
        {
            var (unload, bodies) = (Scene.Require<StorageUnloadCutscene>(), Scene.Require<ControllerChanger>());
            pilot.TakeCart();
            pilot.TravelTo(HomeBase.CartEntrance + Vectors.Forward * 4.5f, within: 1.5f, Arrived);
            using var thumbs = new Thumbs(pilot);
            pilot.Until(Arrived, eachFrame: () => pilot.HeadFor(thumbs, HomeBase.CartEntrance));

            bool Arrived() => unload.IsPlaying || bodies.IsSwitching || bodies.IsFirstPerson;
        }

        /// <summary>Ends in the yard, in first person, with the screen clear.</summary>
        public void BringCartHome()
        {
            pilot.PushCartToEntrance();
            pilot.AwaitBody(firstPerson: true);
        }

        /// <summary>Ends outside the gate, in third person, with the cart in hand.</summary>
        public void LeaveBase()
        {
            Vector3 cart = Scene.Require<ForestExitTrigger>().interactionCollider!.Bounds.Center;
            pilot.TravelTo(cart + new Vector3(-1.9f, 0, 0.6f), within: 0.4f);
            pilot.LookAt(cart);
            pilot.Use();
            pilot.AwaitBody(firstPerson: false);
        }

        private void AwaitBody(bool firstPerson)
        {
            var bodies = Scene.Require<ControllerChanger>();
            pilot.Until(() => bodies.IsFirstPerson == firstPerson && !bodies.IsSwitching);
        }
    }
}
