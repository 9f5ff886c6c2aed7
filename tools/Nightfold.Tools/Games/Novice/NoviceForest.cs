namespace Nightfold.Tools;

/// <summary>
/// The newcomer in the forest. It does what the hint line says, goes where the marker or its own eyes lead, and looks again
/// every second: it has no map, and what it has not seen it does not know.
/// </summary>
public sealed class NoviceForest(Pilot pilot, Diary diary, Notebook notebook)
{
    /// <summary>Metres at which a newcomer sets the cart down to go and fell something, and stops pushing toward a log.</summary>
    private const float SetDown = 4, LogReach = 1.5f;
    /// <summary>Metres from the trunk at which the lamb stops and swings. It walks up until it bumps into it.</summary>
    private const float SwingReach = 1.2f;
    /// <summary>Degrees that it turns the view when it sees nothing worth going for.</summary>
    private const float LookAround = 70;
    private const float ReactionTime = NovicePlayer.ReactionTime;

    private ThirdPersonController Hero => pilot.Forester;
    private Vector3 Here => pilot.Body.Position;

    /// <summary>Where it last set the cart down; a player remembers that much.</summary>
    private Vector3? parkedAt;

    public void Act(Sight seen)
    {
        switch (seen.Hint)
        {
            case "hint_thief":
                ChaseThief(seen);
                break;
            case "hint_rabbits" or "hint_rabbits_on_foot":
                SetCartDown();
                SwatRabbits(seen);
                break;
            case "hint_go_home" or "hint_go_home_to_build" or "hint_hurry_home":
                GoHome(seen);
                break;
            case "hint_take_cart":
                FetchCart(seen.Marker ?? seen.Cart ?? parkedAt);
                break;
            case "hint_gather":
                FetchCart(seen.Cart ?? parkedAt);
                if (seen.Marker is { } log)
                    PushTo(log, LogReach);
                break;
            case "hint_fell" when seen.Trees.Count > 0:
                Fell(Choose(seen));
                break;
            default:
                Work(seen);
                break;
        }
    }

    /// <summary>The loop that the hints teach: set the cart down by some trees, fell them, take the cart and push it over the logs.</summary>
    private void Work(Sight seen)
    {
        var logs = seen.Logs.Where(log => Vectors.FlatDistance(log, Here) < 25).ToList();
        if (Hero.IsCartTaken())
        {
            if (logs.Count > 0 && Hero.Cart.IsOverloaded is false && pilot.Cart.GetFreeCapacity() > 0)
                PushTo(Nearest(logs), LogReach);
            else if (seen.Trees.Count > 0)
                PushTo(Choose(seen), SetDown, thenSetDown: true);
            else
                Turn(LookAround);
        }
        else if (logs.Count > 0 && seen.Trees.Where(tree => Vectors.FlatDistance(tree, Here) < 8).ToList() is not { Count: > 0 })
        {
            FetchCart(seen.Cart ?? parkedAt);
        }
        else if (seen.Trees.Count > 0 && Vectors.FlatDistance(Choose(seen), parkedAt ?? Here) < 12)
        {
            Fell(Choose(seen));
        }
        else if (seen.Cart is not null || parkedAt is not null)
        {
            FetchCart(seen.Cart ?? parkedAt);
        }
        else
        {
            Turn(LookAround);
        }
    }

    private void GoHome(Sight seen)
    {
        if (!Hero.IsCartTaken())
        {
            FetchCart(seen.Marker ?? seen.Cart ?? parkedAt);
            return;
        }

        if ((seen.WayHome ?? seen.Marker) is not { } home)
        {
            Turn(LookAround);
            return;
        }

        // A second's walk along the arrow, then a fresh look at it.
        using var thumbs = new Thumbs(pilot);
        pilot.TryUntil(() => false, 1, () => pilot.HeadFor(thumbs, home));
    }

    private void SetCartDown()
    {
        if (!Hero.IsCartTaken())
            return;

        pilot.Press(Key.E);
        parkedAt = Hero.cartObject!.Transform.Position;
    }

    private void FetchCart(Vector3? cart)
    {
        if (Hero.IsCartTaken())
            return;
        if (cart is not { } place)
        {
            Turn(LookAround);
            return;
        }

        using (var thumbs = new Thumbs(pilot))
            pilot.TryUntil(() => Hero.IsInCartInteractionZone, 1.5f, () => pilot.HeadFor(thumbs, place));
        if (pilot.TryUntil(() => Sight.Now().OffersCart, 0.5f))
        {
            // The key cap has to be seen before it is pressed.
            pilot.Wait(ReactionTime);
            pilot.Press(Key.E);
            pilot.TryUntil(Hero.IsCartTaken, 1);
            parkedAt = null;
        }
    }

    private void PushTo(Vector3 place, float within, bool thenSetDown = false)
    {
        using (var thumbs = new Thumbs(pilot))
            pilot.TryUntil(() => Vectors.FlatDistance(Here, place) <= within, 1, () => pilot.HeadFor(thumbs, place));
        if (thenSetDown && Vectors.FlatDistance(Here, place) <= within)
            SetCartDown();
    }

    /// <summary>Walks up to the trunk, faces it and holds the button while it can see the tree still standing.</summary>
    private void Fell(Vector3 tree)
    {
        SetCartDown();
        using (var thumbs = new Thumbs(pilot))
        {
            pilot.TryUntil(() => Vectors.FlatDistance(Here, tree) <= SwingReach || (Hero.Motor.GroundSpeed < 0.3f && Vectors.FlatDistance(Here, tree) <= 2),
                3, () => pilot.HeadFor(thumbs, tree));
        }

        if (Vectors.FlatDistance(Here, tree) > 2.2f)
            return;

        pilot.TurnViewTo(tree);
        pilot.HoldUntil(MouseButton.Left, () => !Sight.StandsAt(tree), 5);
    }

    private void SwatRabbits(Sight seen)
    {
        if (seen.Rabbits.Count == 0)
        {
            Turn(LookAround);
            return;
        }

        Vector3 rabbit = Nearest(seen.Rabbits);
        using (var thumbs = new Thumbs(pilot))
            pilot.TryUntil(() => Vectors.FlatDistance(Here, rabbit) <= 1.6f, 1, () => pilot.HeadFor(thumbs, rabbit));
        pilot.TurnViewTo(rabbit);
        pilot.HoldUntil(MouseButton.Left, () => false, 0.8f);
    }

    private void ChaseThief(Sight seen)
    {
        if (seen.Marker is not { } thief)
        {
            Turn(LookAround);
            return;
        }

        diary.Reach("chased a thief");
        using (var thumbs = new Thumbs(pilot))
            pilot.TryUntil(() => Vectors.FlatDistance(Here, thief) <= 1.8f, 1, () => pilot.HeadFor(thumbs, thief));
        if (Vectors.FlatDistance(Here, thief) <= 2.5f)
        {
            pilot.TurnViewTo(thief);
            pilot.HoldUntil(MouseButton.Left, () => false, 0.8f);
        }
    }

    private void Turn(float degrees)
    {
        using var thumbs = new Thumbs(pilot);
        Vector3 way = Rotations.Yaw(degrees).Rotate(Camera.Active!.Transform.Forward.Flat());
        pilot.TryUntil(() => false, 0.6f, () => thumbs.Turn(way));
    }

    /// <summary>What the shopping list asks for, unless it is a long way off and something else is at hand.</summary>
    private Vector3 Choose(Sight seen)
    {
        // The roof's price in red is the surest word on what to fetch, while the list on show still wants branches at all.
        var wanted = notebook.BranchesForRoof > seen.Owned(ResourceKind.Branches) && seen.Short(ResourceKind.Branches) ? seen.Bushes : seen.Wanted;

        // Told to break bushes, it goes for the nearest one in sight, however far.
        if (seen.Hint == "hint_fill_cart_branches" && seen.Bushes.Count > 0)
            return Nearest(seen.Bushes);

        // "Trees and bushes": a bush close at hand is taken whenever the list is short of branches at all.
        if (seen.Bushes.Count > 0 && Vectors.FlatDistance(Nearest(seen.Bushes), Here) < 8 && seen.Short(ResourceKind.Branches))
            return Nearest(seen.Bushes);
        return wanted.Count > 0 && Vectors.FlatDistance(Nearest(wanted), Here) < 20 ? Nearest(wanted) : Nearest(seen.Trees);
    }

    private Vector3 Nearest(IEnumerable<Vector3> places) => places.MinBy(place => Vectors.FlatDistance(place, Here));
}
