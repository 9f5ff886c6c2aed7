/*
 * Plays the arena through a simulated player and checks what its burr, ghost, first aid and gun do
 * to the health, where a fill of 1 is full. Health and Body read statics of the loaded scene, so
 * the arena must be loaded before either is used. The tests of the burr and of the overlays
 * destroy the ghost first, as its bites lower the same bar. ShootAt paces its shots, while the
 * gun's own test clicks without a pause.
 */
namespace Nightfold.Tests;

public sealed class ArenaTests : Sandbox
{
    private static HealthBar1 Health => HealthBar1.instance!;
    private static Transform Body => Controller.instance!.Transform;

    [Fact]
    public void TheBurrHurtsAtOnceAndThenEverySecondUntilItIsShot()
    {
        LoadWithoutGhost();
        var burr = EnemyHealth.instance!.Transform;
        Pilot.LookAt(burr.Position);
        // The first touch costs 0.15 at once: 1 becomes 0.85.
        Pilot.PushUntil((burr.Position - Body.Position).Normalized(), () => Health.fill < 1, 5);
        Assert.Equal(0.85f, Health.fill, 0.001f);
        Assert.True(Health.damageImage!.Alpha > 0 && Audio.IsPlaying(ArenaSounds.Hurt));

        // The second hit leaves 0.7. That still stands 0.9 s later, with the damage image faded
        // out, and the third hit must follow within 0.2 s, leaving 0.55.
        Pilot.WalkTo(burr.Position);
        Pilot.Until(() => Health.fill < 0.8f, 1);
        Pilot.Wait(0.9f);
        Assert.Equal((0.7f, 0), (MathF.Round(Health.fill, 2), Health.damageImage.Alpha));
        Pilot.Until(() => Health.fill < 0.6f, 0.2f);

        // First aid gives back 0.4, so 0.55 becomes 0.95, and it is used up.
        Pilot.WalkTo(Scene.Require<FirstAid>().Transform.Position);
        Assert.Equal(0.95f, Health.fill, 0.001f);
        Assert.Null(Scene.Find<FirstAid>());

        ShootAt(() => burr.Position + Vectors.Up * 0.7f, times: 2);
        Pilot.WalkTo(burr.Position);
        Assert.Equal(0.95f, Health.fill, 0.001f);
    }

    [Fact]
    public void TheGhostRoamsThenHuntsAndBitesAndFadesWhenShot()
    {
        Pilot.LoadArena();
        var ghost = Scene.Require<Ghost>();
        Assert.False(Pilot.TryUntil(() => Vector3.Distance(ghost.ghost!.Position, ghost.Transform.Position) > 5, 10));

        Pilot.WalkTo(new Vector3(0, 0, 3.5f));
        Pilot.Until(() => Vector3.Distance(ghost.ghost!.Position, Body.Position) < 4.5f);
        // One hit leaves the ghost 75 HP, and its bite takes 0.18 from a full bar.
        ShootAt(() => ghost.ghost!.ToWorldPoint(Vectors.Up * GhostModel.Middle), times: 1);
        Pilot.Until(() => Health.fill < 1);
        Assert.Equal(0.82f, Health.fill, 0.001f);

        var life = Scene.Require<GhostHP>();
        Assert.Equal(75, life.HP);
        // Dying takes between 2.3 and 2.7 s, and the ghost must not bite meanwhile.
        life.AddDamage(75);
        Pilot.Wait(2.3f);
        Assert.True(ghost.IsAlive() && Audio.IsPlaying(ArenaSounds.GhostDeath));
        Pilot.Until(() => !ghost.IsAlive(), 0.4f);
        Assert.Equal(0.82f, Health.fill, 0.001f);
    }

    [Fact]
    public void OverlaysAndHeartbeatFollowTheHealth()
    {
        LoadWithoutGhost();
        var (veils, heart) = (Health.Overlays, Health.Heart.heartbeatSource!);
        // Overlay n sits at index n - 1, and 0 in a case means none. The fills rise as well as
        // fall, so overlays and heartbeat must also switch off again: 0.275 shows the third at
        // pitch 1.05, then 0.5 the second in silence.
        CanvasGroup?[] overlays = [veils.healthImage1, veils.healthImage2, veils.healthImage3, veils.healthImage4];
        (float Fill, int Overlay, float Pitch)[] cases =
            [(0.8f, 1, 0), (0.6f, 2, 0), (0.275f, 3, 1.05f), (0.5f, 2, 0), (0.05f, 4, 1.4f), (0.81f, 0, 0)];
        foreach (var (fill, overlay, pitch) in cases)
        {
            Health.fill = fill;
            Pilot.Step();
            Assert.Equal(overlays.Select((_, i) => i + 1 == overlay), overlays.Select(veil => veil!.Alpha > 0));
            Assert.Equal(pitch, heart.IsPlaying ? heart.Pitch : 0, 0.001f);
        }
    }

    [Fact]
    public void TheGhostKillsAndTheRevivedSoldierStartsAfresh()
    {
        Pilot.LoadArena().WalkTo(new Vector3(0, 0, 2));
        var eyes = Camera.Active;
        Pilot.Until(() => Health.isDeathPlayer, 30);
        Pilot.Wait(3);
        // The bar is full again behind the death screen, so isDeathPlayer, not the fill, tells
        // that the soldier died.
        Assert.Equal((1, 0), (Health.fill, Health.Canvas!.Alpha));
        Assert.True(Camera.Active!.Transform.Root.Object.HasTag(Tags.DeathPrefab) && Pilot.CanReach(Pilot.Find<Button>("menu_main")));

        Health.safePlayer();
        Pilot.Step();
        Assert.Same(eyes, Camera.Active);
        Assert.Null(Scene.FindWithTag(Tags.DeathPrefab));
        Assert.False(Health.DeadUI!.IsActive);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void TheGunFiresOncePerTimeoutHoweverFastItIsClicked(bool touch)
    {
        using var pilot = new Pilot(touch: touch).LoadArena();
        var bullets = new HashSet<DestroyBullet>();
        // Bullets are gathered at each step, because none is left to count at the end.
        pilot.Stepped += () => bullets.UnionWith(Scene.FindAll<DestroyBullet>());
        // HealthBar belongs to the dummy, HealthBar1 to the player.
        pilot.LookAt(HealthBar.instance!.Transform.Position + Vectors.Up * 1.2f);
        for (float end = Time.Now + 1.9f; Time.Now < end;)
            pilot.Shoot();
        pilot.Wait(1);

        Assert.Equal(4, bullets.Count);
        Assert.DoesNotContain(bullets, bullet => bullet.IsAlive());
        Assert.False(HealthBar.instance.Player.IsAlive());
        Assert.Single(Scene.Roots, thing => thing.Name == "Fallen Dummy");
    }

    /// <summary>
    /// A stored value out of range still shows exactly one ending: -4 gives index 0, 99 gives index
    /// 2.
    /// </summary>
    [Theory, InlineData(-4, 0), InlineData(1, 1), InlineData(99, 2)]
    public void AnyStoredDifficultyPicksAnEnding(int stored, int shown)
    {
        Settings.SetInt(PrototypeDifficulty.SettingKey, stored);
        Pilot.LoadArena();

        var endings = Scene.Require<EndingManager>().ending;
        Assert.Same(endings[shown], Assert.Single(endings, ending => ending!.IsActive));
    }

    private void LoadWithoutGhost()
    {
        Pilot.LoadArena();
        Scene.Require<Ghost>().Object.Destroy();
    }

    /// <summary>
    /// The target is a function because it may move between shots. The 0.55 s let the gun's timeout
    /// pass, or the next click would fire nothing.
    /// </summary>
    private void ShootAt(Func<Vector3> target, int times)
    {
        for (int i = 0; i < times; i++)
        {
            Pilot.LookAt(target());
            Pilot.Shoot();
            Pilot.Wait(0.55f);
        }
    }
}
