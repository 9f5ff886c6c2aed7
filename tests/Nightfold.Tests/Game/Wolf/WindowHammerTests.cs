namespace Nightfold.Tests;

public sealed class WindowHammerTests : WolfScene
{
    private static HammerController Hammer => Scene.Require<HammerController>();
    private static bool RepairsAreBlocked => Scene.Require<BuildingBlockInteractionSystem>().InteractionBlockedExternally;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlowKnocksTheWolfOutAndItComesBackAfterTheStun(bool touch)
    {
        Start(touch: touch);
        var window = UntilWolfIsInTheWindow();

        Pilot.HammerWolf(window);
        UntilState(WolfState.Stunned, 2);
        float stunnedAt = Time.Now;
        Assert.True(WolfPosition.X > window.Center.X + 0.5f);
        Pilot.Wait(2);
        Assert.False(Hammer.hammerObject!.IsActive || RepairsAreBlocked);

        UntilState(WolfState.Decide);
        Assert.Equal(22, Time.Now - stunnedAt, 0.2f);
        UntilCaught(200);
    }

    [Fact]
    public void ASwingCountsOnlyWhenAimedFromNearEnoughAndInTime()
    {
        var window = UntilWolfIsInTheWindow();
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
        Assert.True(Wolf.CanReceiveHammerHit);

        Pilot.Until(() => !Wolf.CanReceiveHammerHit);
        Assert.False(Wolf.TryHammerHit());
        UntilCaught(4);
    }

    [Fact]
    public void AClimbThatIsCutShortPutsTheHammerAway()
    {
        UntilWolfIsInTheWindow();
        Assert.True(Hammer.hammerObject!.IsActive && RepairsAreBlocked);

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
        DifficultyManager.Instance!.CurrentProfile.windowChanceMultiplierAfterHammerHit = 0;

        Assert.True(Wolf.TryHammerHit());
        Assert.False(Wolf.TryHammerHit());

        UntilState(WolfState.AttackingBuilding, 45);
    }

    [Fact]
    public void AWolfThatIsKnockedOutCatchesNobodyUntilItIsUpAgain()
    {
        var window = UntilWolfIsInTheWindow();
        Wolf.TryHammerHit();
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

        Assert.InRange(Vectors.FlatDistance(Hero.Position, WolfPosition), 1.5f, 2);
        Pilot.LookAt(window.Center);
        Pilot.Press(MouseButton.Left);
        UntilState(WolfState.Stunned, 2);
    }

    private BuildingPiece UntilWolfIsInTheWindow()
    {
        var house = Pilot.MoveInto(HousePlan.Cottage);
        FavourWindows();
        Pilot.BringOnTheNight(Corner);
        Pilot.Until(() => Wolf.CanReceiveHammerHit, 30);
        return house.WindowWall;
    }
}
