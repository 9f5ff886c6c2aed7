namespace Nightfold.Tests;

public sealed class MalletTests : Sandbox
{
    /// <summary>
    /// Where the trunk stands: degrees to the right of the way the lamb faces, and metres of air between lamb and bark. One
    /// behind the lamb is struck once the player turns the view to it, and one ahead but a stride too far is stepped in to.
    /// </summary>
    private static readonly (float Off, float Gap)[] Placements =
    [
        (0, 0.05f), (0, 1.3f), (45, 0.7f), (-45, 0.05f), (85, 0.7f), (-85, 1.1f), (30, 1.3f), (-20, 0.4f), (160, 0.4f), (0, 0.7f),
        (0, 2.6f), (25, 2.1f), (-35, 1.8f),
    ];

    [Fact]
    public void Every_swing_lands_on_the_trunk_before_the_lamb_and_is_seen_and_heard()
    {
        Pilot.BeginDay().LeaveCart();
        var hero = Pilot.Forester;
        var lamb = hero.GetInChildren<Animator>()!;
        var hitBox = hero.GetInChildren<TreeDamageDealer>()!.Object.Require<Collider>();
        var (swings, blows, seen) = (new int[5], new int[5], new HashSet<int>());
        TreeHealth? tree = null;
        int swing = 0, health = 0;
        bool wasOpen = false;
        Pilot.Stepped += () =>
        {
            if (hitBox.Enabled && !wasOpen)
            {
                swing = lamb.GetInt(HeroParameters.AttackIndex);
                swings[swing]++;
                seen.Add(swing);
            }

            wasOpen = hitBox.Enabled;
            if (tree is null || tree.CurrentHealth == health)
                return;

            blows[swing]++;
            health = tree.CurrentHealth;
            Assert.True(tree.hitEffect!.IsPlaying && tree.hitAudioSource!.IsPlaying, "chips fly and the trunk knocks");
        };

        foreach (var (off, gap) in Placements)
        {
            tree = Pilot.NearestSourceOf(ResourceKind.Wood);
            health = tree.CurrentHealth;
            Vector3 trunk = tree.Transform.Position;
            float radius = tree.Object.Require<CapsuleCollider>().Radius * tree.Transform.WorldScale.X;
            var crown = tree.shakeTarget!;
            Vector3 at = Ground.Heights.OnGround(trunk - Vectors.FromYaw(Pilot.Body.Forward.Yaw()) * (radius + 0.3f + gap));
            ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, at, Rotations.Yaw((trunk - at).Yaw() - off));
            Pilot.Wait(0.5f);
            if (MathF.Abs(off) > 90)
                Pilot.TurnViewTo(trunk);
            // Before the first swing, the trunk that it will strike lights up.
            Assert.Same(tree, hero.GetInChildren<ReachSheen>()!.Marked);
            Assert.All(crown.Object.GetAllInChildren<MeshRenderer>(), look => Assert.True(look.Tint.R > 1));

            Array.Clear(swings);
            Array.Clear(blows);
            var rest = crown.LocalRotation;
            bool shook = false;
            Assert.True(Pilot.HoldUntil(MouseButton.Left, () => (shook |= crown.LocalRotation != rest) && tree.IsDestroyed, 4),
                $"a trunk {off}° off and {gap} m away stands after 4 s");
            Assert.Equal(swings, blows);
        }

        Assert.Equal([1, 2, 3, 4], seen.Order());

        // On the path before the gate nothing is in reach, and nothing lights up.
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: false, HomeBase.Gate + new Vector3(0, 0, -4), Quaternion.Identity);
        Pilot.Wait(0.5f);
        Assert.Null(hero.GetInChildren<ReachSheen>()!.Marked);
    }
}
