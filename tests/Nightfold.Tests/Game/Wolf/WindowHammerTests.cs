/*
 * Covers the hero's one defence against a wolf climbing in at a window, the hammer blow: when it
 * counts, what it does to the wolf, and how the hammer and the prompt behave around it. The tests
 * start from UntilWolfIsInTheWindow, which sets up a cottage and runs the night until a blow would
 * count. They then strike through the controls or call TryHammerHit directly, and follow the
 * wolf's state from there. Two tests measure the climb itself: how far the wolf's meshes cut into
 * the wall, and for how much of the climb it can be hit.
 */
namespace Nightfold.Tests;

public sealed class WindowHammerTests : WolfScene
{
    private static HammerController Hammer => Scene.Require<HammerController>();
    /// <summary>
    /// Building repairs are held off while the hammer is out, so the tests check the two together.
    /// </summary>
    private static bool RepairsAreBlocked => Scene.Require<BuildingBlockInteractionSystem>().InteractionBlockedExternally;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlowKnocksTheWolfOutAndItComesBackAfterTheStun(bool touch)
    {
        // Start has to come before the helper, which would otherwise start a pilot with the
        // default controls.
        Start(touch: touch);
        var window = UntilWolfIsInTheWindow();

        Pilot.HammerWolf(window);
        UntilState(WolfState.Stunned, 2);
        float stunnedAt = Time.Now;
        // The room lies towards negative X from this window, so a larger X means that the wolf has
        // been thrown outside.
        Assert.True(WolfPosition.X > window.Center.X + 0.5f);
        Pilot.Wait(2);
        Assert.False(Hammer.hammerObject!.IsActive || RepairsAreBlocked);

        UntilState(WolfState.Decide);
        // The stun is timed from the first sight of Stunned to Decide, and has to last 22 seconds
        // within 0.2.
        Assert.Equal(22, Time.Now - stunnedAt, 0.2f);
        UntilCaught(200);
    }

    [Fact]
    public void ASwingCountsOnlyWhenAimedFromNearEnoughAndInTime()
    {
        var window = UntilWolfIsInTheWindow();
        // Each swing is made where the prompt must not show, and half a second is left for a
        // wrongly accepted blow to take effect.
        void Swing(Vector3 from, Vector3 aim)
        {
            PutHero(from);
            Pilot.LookAt(aim);
            Assert.False(Hammer.pcAttackHintObject!.IsActive);
            Pilot.Press(MouseButton.Left);
            Pilot.Wait(0.5f);
        }

        Swing(new(-1, 0.2f, 1.5f), window.Center);
        Swing(new(1, 0.2f, 1.5f), new(1, 1.5f, -3));
        // The first swing was aimed well but made from too far off, the second made from nearer
        // but aimed away. The wolf can still be hit, so neither counted.
        Assert.True(Wolf.CanReceiveHammerHit);

        // Towards the end of the climb the wolf stops being open to a blow, and from then on even
        // a direct call is refused.
        Pilot.Until(() => !Wolf.CanReceiveHammerHit);
        Assert.False(Wolf.TryHammerHit());
        UntilCaught(4);
    }

    [Theory]
    [InlineData(DifficultyLevel.Normal)]
    [InlineData(DifficultyLevel.Hardcore)]
    public void WhereTheHintLeadsFromTheMiddleOfTheRoomTheMalletIsOfferedAndTheBlowLandsWithoutACatch(DifficultyLevel level)
    {
        Start(level: level).ReactionTime = 1;
        var window = UntilWolfIsInTheWindow();
        PutHero(new(0, 0.2f, 0));
        var guide = Scene.Require<Guide>();
        Pilot.Until(() => guide.Current == Advice.Strike, 1);
        var marker = guide.marker!;
        Pilot.React();

        // Up to the marker, as the screen asks, where the prompt shows; then on up to the sill, within the wolf's arms, for the
        // second that it takes to answer the prompt.
        var sill = window.Center.WithY(0.2f) - window.Transform.Forward * Math.Sign(Vector3.Dot(window.Transform.Forward, window.Center)) * 0.8f;
        // The sill spot lies 0.8 in from the window towards the middle of the house, whichever way
        // the window faces, because the sign of the dot product turns its forward outwards first.
        using (var thumbs = new Thumbs(Pilot))
        {
            Pilot.Until(() => !marker.IsShown, 4, eachFrame: () => Pilot.HeadFor(thumbs, marker.target!.Position));
            Assert.True(Hammer.pcAttackHintObject!.IsActive, "no prompt where the hint led");
            // A catch merely ends this wait early; the last assertion of the test is what turns it
            // into a failure.
            Pilot.TryUntil(() => Pilot.IsCaught, Pilot.ReactionTime, () => Pilot.HeadFor(thumbs, sill));
        }

        Pilot.Act(MouseButton.Left, "Hit Wolf");
        UntilState(WolfState.Stunned, 3);
        Assert.False(Pilot.IsCaught);
    }

    [Fact]
    public void AClimbThatIsCutShortPutsTheHammerAway()
    {
        UntilWolfIsInTheWindow();
        Assert.True(Hammer.hammerObject!.IsActive && RepairsAreBlocked);

        // Switching the wolf off in mid-climb skips the usual endings, a blow or a jump down, yet
        // the hammer, the repairs and the animation speed must all return to normal.
        Wolf.Object.SetActive(false);
        Pilot.Wait(0.5f);

        Assert.False(Hammer.hammerObject.IsActive || RepairsAreBlocked);
        Assert.Equal(1, Wolf.animator!.Speed);
    }

    [Fact]
    public void TheWolfOutlivesAWindowThatIsPulledDownUnderIt()
    {
        UntilWolfIsInTheWindow().Object.Destroy();

        UntilCaught(12);
    }

    [Fact]
    public void ABlowPutsTheWolfOffWindows()
    {
        UntilWolfIsInTheWindow();
        // The multiplier of 0 cancels the strong liking for windows that the helper set up, so
        // after the stun the wolf has to turn to the walls.
        DifficultyManager.Instance!.CurrentProfile.windowChanceMultiplierAfterHammerHit = 0;

        Assert.True(Wolf.TryHammerHit());
        // One climb takes one blow; a second is refused.
        Assert.False(Wolf.TryHammerHit());

        // The 45 seconds have to cover the stun of about 22 as well as the way back to the house.
        UntilState(WolfState.AttackingBuilding, 45);
    }

    [Fact]
    public void AWolfThatIsKnockedOutCatchesNobodyUntilItIsUpAgain()
    {
        var window = UntilWolfIsInTheWindow();
        Wolf.TryHammerHit();
        // This spot is outside, close to where the blow throws the wolf, so a catch would follow
        // at once if a stunned wolf could make one.
        PutHero(window.Center.WithY(0) + new Vector3(1, 0, 1));

        UntilState(WolfState.Decide);
        Assert.False(Pilot.IsCaught);
        UntilCaught(2);
    }

    [Fact]
    public void AHeroAtTheSillIsShoulderedBackAndCanStillStrike()
    {
        var window = UntilWolfIsInTheWindow();
        PutHero(window.Center.WithY(0.2f) + new Vector3(-0.5f, 0, 0));
        Pilot.Wait(4);

        // The hero was put half a metre from the window's centre, so a distance of at least 1.5
        // shows that he has been pushed back, and the swing below that he is still within reach.
        Assert.InRange(Vectors.FlatDistance(Hero.Position, WolfPosition), 1.5f, 2);
        Pilot.LookAt(window.Center);
        Pilot.Press(MouseButton.Left);
        UntilState(WolfState.Stunned, 2);
    }

    /// <summary>
    /// Whatever of the wolf is within the thickness of the wall must be within its opening, from the first look in to the jump
    /// down inside, and while it is knocked back out.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1.2f)]
    [InlineData(2.4f)]
    [InlineData(4.6f)]
    public void TheWolfKeepsItsArmsHeadAndBodyInTheOpening(float struckAt)
    {
        var window = UntilWolfIsInTheWindow();
        var meshes = Wolf.animator!.Object.GetAllInChildren<MeshRenderer>();
        float start = Time.Now, worst = 0;
        string where = "nowhere";
        // Keeps the deepest intrusion so far with the mesh and the time, so that a failure says
        // where to look.
        void Look()
        {
            foreach (var renderer in meshes)
            {
                float depth = Intrusion(renderer, window.Transform);
                if (depth > worst)
                    (worst, where) = (depth, $"{renderer.Object.Name} at {Time.Now - start:0.00} s");
            }
        }

        // A negative time stands for a climb that is left alone.
        if (struckAt >= 0)
        {
            Pilot.Until(() => Time.Now - start >= struckAt, eachFrame: Look);
            Assert.True(Wolf.TryHammerHit());
            // The blow puts it back on its mark a frame before the clip that it is thrown back by takes over.
            Pilot.Step();
        }

        Pilot.Until(() => Wolf.State != WolfState.WindowClimb, 10, eachFrame: Look);
        Assert.True(worst < 0.03f, $"{where} is {worst:0.00} m into the wall.");
    }

    /// <summary>How far the mesh goes into the logs or the frame beside, above or below the window, in metres.</summary>
    private static float Intrusion(MeshRenderer renderer, Transform wall)
    {
        const float half = HouseSizes.WallThickness / 2;
        Matrix4x4.Invert(wall.Matrix, out var fromWorld);
        // Takes a vertex from the mesh to the world and then into the wall's own space, where X
        // runs along the wall, Y up and Z through its thickness. The order matters, since vectors
        // are multiplied from the left.
        var toWall = renderer.Transform.Matrix * fromWorld;
        var corners = renderer.Mesh!.Vertices;
        float worst = 0;
        // Three vertices in a row make one triangle. Its edges are enough: the part of a triangle
        // inside the wall has its corners on them, and the depth is greatest at a corner.
        for (int i = 0; i < corners.Length; i += 3)
        {
            for (int edge = 0; edge < 3; edge++)
            {
                var a = Vector3.Transform(corners[i + edge].Position, toWall);
                var b = Vector3.Transform(corners[i + (edge + 1) % 3].Position, toWall);
                // The part of the edge that lies within the wall's thickness.
                float from = 0, to = 1, along = b.Z - a.Z;
                // An edge parallel to the wall's faces would divide by zero below. It lies either
                // wholly outside the thickness and is skipped, or wholly inside and is kept from 0
                // to 1.
                if (MathF.Abs(along) < 1e-6f)
                {
                    if (MathF.Abs(a.Z) > half)
                        continue;
                }
                else
                {
                    // These are the fractions of the edge at which it crosses the two faces. From
                    // Z = -2 half to 2 half they are 0.25 and 0.75. An edge that runs the other
                    // way gives them in reverse, hence the Min and Max.
                    float enter = (-half - a.Z) / along, leave = (half - a.Z) / along;
                    (from, to) = (MathF.Max(from, MathF.Min(enter, leave)), MathF.Min(to, MathF.Max(enter, leave)));
                    // The edge ends before it reaches the wall or starts beyond it.
                    if (from > to)
                        continue;
                }

                // Within the opening the three differences are negative, and worst stays at 0.
                foreach (var point in (ReadOnlySpan<Vector3>)[Vector3.Lerp(a, b, from), Vector3.Lerp(a, b, to)])
                    worst = MathF.Max(worst, MathF.Max(MathF.Abs(point.X) - HouseSizes.WindowWidth / 2,
                        MathF.Max(HouseSizes.WindowSill - point.Y, point.Y - HouseSizes.OpeningTop)));
            }
        }

        return worst;
    }

    [Fact]
    public void TheMalletReachesHimUntilHeDropsInOffTheSill()
    {
        // A lamb who comes round from another wall has nearly the whole climb to get there.
        UntilWolfIsInTheWindow();
        float start = Time.Now;
        Pilot.Until(() => !Wolf.CanReceiveHammerHit, 20);
        float reachable = Time.Now - start;
        Pilot.Until(() => Wolf.State != WolfState.WindowClimb, 10);
        // Both times run from the moment when a blow first counts. If that leaves 10 seconds of
        // climb, the wolf has to stay open to a blow for at least 8.5 of them.
        Assert.InRange(reachable / (Time.Now - start), 0.85f, 1);
    }

    /// <summary>
    /// Works on the current pilot, so a test that needs other controls or another level must call
    /// Start first. The window settings are made before nightfall so that they are in force when
    /// the wolf picks its way in.
    /// </summary>
    private BuildingPiece UntilWolfIsInTheWindow()
    {
        var house = Pilot.MoveInto(HousePlan.Cottage);
        FavourWindows();
        Pilot.BringOnTheNight(Corner);
        Pilot.Until(() => Wolf.CanReceiveHammerHit, 30);
        return house.WindowWall;
    }
}
