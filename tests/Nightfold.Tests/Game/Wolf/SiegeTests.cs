/*
 * Plays out the wolf's siege of a house: which walls it picks, how often and how hard it strikes,
 * its blows and assaults, and how a night is halted, ended or replayed. A typical test moves the
 * hero into a small house, adjusts the wolf's settings so that chance or unwanted attacks don't
 * interfere, brings on the night and waits for a state or a stretch of time. Walls report strikes
 * through their Hit event, and damage is read from their durability. Settings that shape the start
 * of the night are changed before it is brought on.
 */
namespace Nightfold.Tests;

public sealed class SiegeTests : WolfScene
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, -1.5f, true)]
    [InlineData(-1.5f, -2.9f, false)]
    public void OnlyTheOuterEdgeOfAHouseIsOutside(float x, float z, bool inside)
    {
        Pilot.MoveInto(HousePlan.Cottage).DoorWall.Door!.SetOpenInstant(true);
        PutHero(new(x, 0.2f, z));

        Pilot.BringOnTheNight(Corner);

        Assert.Equal(inside, Wolf.PlayerInsideHouse);
        Assert.True(Wolf.PlayerOnBuildingFloor);
    }

    [Fact]
    public void WhatLeadsNowhereIsNeitherTriedNorStruck()
    {
        // The door stands between the first two cells, so opening it gives no way in from
        // outdoors.
        var house = Pilot.MoveInto(new("""
            +-+-+-+-+
            |#D#|#|#|
            +-+-+-+-+
            """));
        house.DoorWall.Door!.SetOpenInstant(true);
        house.Wall(1, 0, East).SetDurabilityPercent(0.1f);
        // A weak wall between the last two cells, tempting by its state but not reachable from
        // outside.
        var inner = house.Wall(2, 0, East);
        inner.SetDurabilityPercent(0.15f);
        var barricade = BuildingPiece.Spawn(Recipes.Barricade, new(0, 0, -9), Quaternion.Identity);
        // Nearly broken, heavily weighted and away from the house, the barricade is a strong lure
        // that leads to no one.
        barricade.SetDurabilityPercent(0.1f);
        (Wolf.settings.allowBlowAttack, Wolf.settings.buildingDamagePerHit, Wolf.settings.barricadeWeight) = (false, 1, 1000);

        Pilot.BringOnTheNight(Corner);
        Pilot.Wait(40);

        Assert.DoesNotContain(WolfState.Entering, StatesSeen);
        Assert.Equal(0.15f, inner.Durability01, 0.001f);
        // Guards against an idle wolf, which would pass the two checks above without proving
        // anything.
        Assert.True(house.Walls.Count(wall => wall.NeedsRepair) > 2);
    }

    [Fact]
    public void AWallThatTheWolfComesStraightBackToTakesItsBlowsNoFasterThanAtOneVisit()
    {
        var lastHit = new Dictionary<BuildingPiece, float>();
        float closest = float.PositiveInfinity;
        // A house of two by two, which the wolf does not punish by hurrying.
        foreach (var wall in Pilot.MoveInto(HousePlan.Cottage).Walls)
        {
            wall.Hit += () =>
            {
                // A wall's first hit is measured from minus infinity, so its gap is infinite and
                // never becomes the closest.
                closest = Math.Min(closest, Time.Now - lastHit.GetValueOrDefault(wall, float.NegativeInfinity));
                lastHit[wall] = Time.Now;
            };
        }
        (Wolf.settings.allowBlowAttack, Wolf.settings.maxRelocationsBeforeAttack, Wolf.settings.buildingDamagePerHit) = (false, 0, 1);
        Wolf.settings.windowClimbChance = 0;

        Pilot.BringOnTheNight(Corner);
        Pilot.Wait(40);

        float interval = Wolf.settings.attackInterval * DifficultyManager.Instance!.CurrentProfile.attackIntervalMultiplier;
        // Without any hit, closest would still be infinite and the range check would pass on
        // nothing.
        Assert.True(lastHit.Count > 0);
        Assert.InRange(closest, interval - 0.05f, float.PositiveInfinity);
    }

    [Fact]
    public void ABlowShakesHalfTheWallsButBringsNoneDownAndMendsNone()
    {
        var house = Pilot.MoveInto(new("""
            +-+-+
            |#|#|
            +-+-+
            """));
        var fence = BuildingPiece.Spawn(Recipes.Fence, new(0, 0, 12), Quaternion.Identity);
        (Wolf.settings.firstBlowMinDelay, Wolf.settings.firstBlowMaxDelay, Wolf.settings.minBlowsPerNight) = (0, 0, 2);
        Pilot.BringOnTheNight(new(0, 0, -8));
        (Wolf.settings.blowCooldownMin, Wolf.settings.blowCooldownMax) = (0, 0);
        UntilState(WolfState.Decide);

        var shaken = house.Walls.Where(wall => wall.NeedsRepair).ToList();
        // Two cells side by side have seven walls, six outer and one shared, and half of seven
        // rounds up to four.
        Assert.Equal(4, shaken.Count);
        Assert.All(shaken, wall => Assert.InRange(wall.currentDurability, 70, 80));

        BuildingPiece breached = house.Wall(0, 0, East), weak = house.Wall(0, 0, North);
        breached.SetDurability(5);
        weak.SetDurability(25);
        Wolf.settings.blowAffectedFraction = 1;
        // Waiting for the blow first matters, as the wolf is already in Decide and the next wait
        // alone could end before the second blow.
        UntilState(WolfState.Blow);
        UntilState(WolfState.Decide);

        // A full blow takes 20 to 30, which would fell a wall at 25, but it stops at 18. The wall
        // already below that stays at 5 rather than being lifted to 18, and the distant fence is
        // untouched.
        Assert.Equal((5, 18, 1), (breached.currentDurability, MathF.Round(weak.currentDurability), fence.Durability01));
    }

    [Fact]
    public void AnAssaultLeapsFromWallToWall()
    {
        var struck = new List<BuildingPiece>();
        foreach (var wall in Pilot.MoveInto(HousePlan.Cottage).Walls)
            wall.Hit += () => struck.Add(wall);
        // Refused before the night has begun, and again further down while an assault is already
        // running.
        Assert.False(Wolf.StartAssaultMode());

        Pilot.BringOnTheNight(Corner);
        Assert.True(Wolf.StartAssaultMode());
        Assert.Equal(WolfState.Assault, Wolf.State);
        Assert.False(Wolf.StartAssaultMode());
        UntilState(WolfState.Decide, 4);

        Assert.InRange(struck.Count, 4, 7);
        // The house is centred on the origin, so a negative product means that two strikes in a
        // row fell on opposite sides.
        Assert.All(struck.Zip(struck.Skip(1)), pair => Assert.True(Vector3.Dot(pair.First.Center.Flat(), pair.Second.Center.Flat()) < 0));
        // Each strike costs 9, so five strikes cost 45 in all. Distinct keeps a wall struck twice
        // from having its whole loss counted twice.
        Assert.Equal(9 * struck.Count, struck.Distinct().Sum(wall => 100 - wall.currentDurability), 0.01f);
    }

    [Fact]
    public void TheUnloadingHoldsOnlyAHuntingWolfAndLetsItGoFromTheSpawnPoint()
    {
        Pilot.MoveInto(Cell);
        Pilot.BringOnTheNight(Corner);
        // The hero is indoors, so the wolf is not hunting and the pause is refused.
        Assert.False(Wolf.BeginStorageUnloadCutscenePause());

        PutHero(new(10, 0, 10));
        UntilState(WolfState.Hunt);
        Pilot.Wait(0.3f);
        Assert.True(Wolf.BeginStorageUnloadCutscenePause());
        var heldAt = WolfPosition;
        Pilot.Wait(3);
        Assert.Equal(heldAt, WolfPosition);

        var spawn = new SceneObject("Spawn") { Transform = { Position = new(10, 0, 0) } }.Transform;
        Wolf.EndStorageUnloadCutscenePause(spawn);
        Pilot.Wait(0.7f);
        // It is moved to the spawn point and is still there 0.7 s later, before the hunt goes on.
        Assert.Equal(0, Vectors.FlatDistance(spawn.Position, WolfPosition), 0.01f);
        UntilCaught(3);
    }

    [Fact]
    public void EveryNightBringsItsOwnBlows()
    {
        Pilot.MoveInto(HousePlan.Cottage);
        var clock = DayNightTime.Instance!;
        // With the victory left on, the first dawn could end the game before a second night.
        clock.victory.enableDemoVictory = false;
        (Wolf.settings.firstBlowMinDelay, Wolf.settings.firstBlowMaxDelay, Wolf.settings.maxBlowsPerNight) = (0, 0, 1);

        for (int night = 0; night < 2; night++)
        {
            Pilot.BringOnTheNight(Corner);
            UntilState(WolfState.Blow, 1);
            UntilState(WolfState.Decide);
            clock.timeOfDay = 5.99f;
            Pilot.Until(() => !Wolf.Object.IsActive, 2);
        }
    }

    [Fact]
    public void TheCatchStopsTheClockUntilTheNightIsReplayed()
    {
        Pilot.StartInBase(Vector3.Zero);
        Pilot.BringOnTheNight(new(0, 0, -8));
        Pilot.Step(2);
        var clock = DayNightTime.Instance!;
        // A tenth of an hour before six, so a clock that ran on through the long wait below could
        // bring up the victory screen.
        clock.timeOfDay = 5.9f;
        UntilCaught(3);
        var screamer = Scene.Require<WolfScreamerManager>();

        Assert.False(Wolf.Object.IsActive || Hero.Object.IsActive || screamer.deathCanvas!.IsActive);
        // The hero's object is switched off by now, so the view has to come from a camera that
        // still works.
        Assert.NotNull(Camera.Active);
        Assert.True(Audio.IsPlaying(WolfSounds.Screams));

        Pilot.Wait(15);
        Assert.Equal(screamer.deathCamera, Camera.Active);
        Assert.True(screamer.deathCanvas.IsActive);
        Assert.False(Input.CursorLocked || clock.victory.demoVictoryScreen!.IsActive);
        // Caught in the open: the screen says that a replay ends the same way, and what to do instead.
        Assert.True(Scene.FindByName("end_no_shelter") is { IsActive: true });
        var buttons = Scene.FindByName("end_retry")!.Transform.Parent!.Children;
        Assert.Equal("menu_new_game", buttons[0].Object.Name);

        Pilot.ContinueNight("end_retry");
        Assert.False(Pilot.IsCaught);
        UntilCaught(20);
    }

    /// <summary>
    /// Out of 30 strikes, an even spread over the eight outer walls would give the weak one about
    /// four. Without intelligence it may get 12 at most, with full intelligence at least 20.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 12)]
    [InlineData(1, 20, 30)]
    public void TheClevererTheWolfTheMoreItKeepsToAWeakWall(float intelligence, int fewest, int most)
    {
        var house = Pilot.MoveInto(HousePlan.Cottage);
        var weak = house.Wall(1, 1, North);
        weak.SetDurabilityPercent(0.11f);
        DifficultyManager.Instance!.CurrentProfile.wolfIntelligence = intelligence;
        Pilot.BringOnTheNight(new(1.5f, 0, 12));
        var settings = Wolf.settings;
        (settings.allowBlowAttack, settings.windowClimbChance, settings.windowWeight, settings.closedDoorWeight) = (false, 0, 1, 1);
        (settings.maxRelocationsBeforeAttack, settings.maxHitsPerTarget, settings.buildingDamagePerHit) = (0, 1, 0.01f);
        var struck = new List<BuildingPiece>();
        foreach (var wall in house.Walls)
            wall.Hit += () => struck.Add(wall);

        Pilot.Until(() => struck.Count == 30, 200);

        Assert.InRange(struck.Count(wall => wall == weak), fewest, most);
    }

    [Fact]
    public void WhenItsOwnHoursAreOverItDropsEverythingAndIsHarmless()
    {
        Pilot.MoveInto(HousePlan.Cottage);
        (Wolf.settings.autoAssault, Wolf.settings.firstAssaultMinDelay, Wolf.settings.firstAssaultMaxDelay) = (true, 1, 1);
        Pilot.BringOnTheNight(Corner);
        UntilState(WolfState.Assault);

        // Moving the start of its hours past the present time ends them in the middle of an
        // assault.
        Wolf.settings.nightStartHour = 23;
        Pilot.Step();
        var stoppedAt = WolfPosition;
        // Within arm's reach of the wolf, where an active one could be expected to make the catch.
        PutHero(stoppedAt + Vectors.Up * 0.1f + Wolf.Transform.Right * 0.8f);
        Pilot.Wait(2);

        Assert.Equal((WolfState.Disabled, stoppedAt), (Wolf.State, WolfPosition));
        Assert.False(Pilot.IsCaught || Wolf.UseDynamicNightMusic);
    }

    [Theory]
    [InlineData(LangController.Language.Rus)]
    [InlineData(LangController.Language.German)]
    public void ItIsHeardProwlingRoundAClosedHouseAndMouthsWhatItSays(LangController.Language language)
    {
        Pilot.MoveInto(HousePlan.Cottage);
        LangController.instance!.currLang = language;
        Wolf.settings.windowClimbChance = 0;
        // Only Russian has phrases of its own here, and German is expected to use the English
        // ones.
        var phrases = language == LangController.Language.Rus ? WolfSounds.SiegePhrasesRussian : WolfSounds.SiegePhrasesEnglish;
        Pilot.BringOnTheNight(Corner);

        Pilot.Until(() => Audio.IsPlaying(WolfSounds.Footsteps), 2);
        Pilot.Until(() => Audio.IsPlaying(phrases), 20);
        Assert.Equal(subTrigger.TalkState, Wolf.animator!.StateName(WolfRig.VoiceLayer));

        Pilot.Until(() => !Audio.IsPlaying(phrases), 4);
        // The animator needs one more step after the phrase ends to go back to idle.
        Pilot.Step();
        Assert.Equal(subTrigger.IdleState, Wolf.animator.StateName(WolfRig.VoiceLayer));
    }
}
