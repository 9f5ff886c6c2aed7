/*
 * Shows adverts to a simulated player and checks who gets the reward, what is held meanwhile and
 * what the log tells. A reward comes when SitThroughAdvert lets the video run out, while closing
 * it early gives nothing. VideoEvents takes the order of events from the log, so the tests that
 * use it depend on the wording there.
 */
namespace Nightfold.Tests;

public sealed class AdvertTests : Sandbox
{
    private static bool HintShows => Scene.Require<Pods>().pods!.IsSwitchedOn;
    private static IEnumerable<string> VideoEvents =>
        Log.Recent.Where(entry => entry.Text.StartsWith("Video ")).Select(entry => entry.Text["Video ".Length..]);

    [Theory, InlineData(false), InlineData(true)]
    public void TheLevelGivesItsHintForAWholeVideoAndIsHeldMeanwhile(bool touch)
    {
        using var pilot = new Pilot(touch: touch).WithAdverts().LoadBase(Level.BaseSpawn);
        pilot.AskForHint();
        float heldAt = Time.Now;
        // Two seconds pass for the pilot and the countdown, but game time must stand still.
        pilot.Wait(2);
        Assert.Equal((heldAt, true, "3"), (Time.Now, Audio.Paused, Scene.Require<AdvertCard>().countdown!.Text));

        // Escape closes the advert and must not open the pause menu as well.
        if (touch)
            pilot.Click("Close Advert");
        else
            pilot.Press(Key.Escape);
        Assert.False(HintShows || PauseMenuManager.instance!.IsPaused);

        pilot.AskForHint();
        // A click on the poster must not cost the player the reward.
        pilot.Click("Poster");
        pilot.SitThroughAdvert();
        Assert.True(HintShows);
        Assert.Equal((1, false, !touch), (Time.Scale, Audio.Paused, Input.CursorLocked));
        // A new video is loaded after each close, hence three loads for two showings.
        Assert.Equal(["loaded", "shown", "closed", "loaded", "shown", "clicked", "closed", "loaded"], VideoEvents);

        pilot.Act(Key.H, "advert_hint_close");
        Assert.False(HintShows || Scene.Require<Pods>().objav!.IsActive);
    }

    [Fact]
    public void EachRewardGoesToWhoeverAskedForTheVideo()
    {
        Pilot.WithAdverts().LoadArena().Wait(0.3f);
        var health = HealthBar1.instance!;
        health.damagePlayer(1);
        Pilot.Step(2);

        Pilot.Click("arena_revive");
        Pilot.Click("Close Advert");
        Pilot.Step();
        Assert.True(health.isDeathPlayer);

        Pilot.Click("arena_revive");
        // The listener changes while the video runs, yet the reward must still revive the player
        // and show no hint.
        Ads.Listener = Scene.Require<InitializationAds>();
        Pilot.SitThroughAdvert();
        Assert.False(health.isDeathPlayer || HintShows);
        Assert.True(Input.CursorLocked);

        // This video was asked for the hint, so a player who dies during it stays dead.
        Pilot.AskForHint();
        health.damagePlayer(1);
        Pilot.SitThroughAdvert();
        Assert.True(health.isDeathPlayer && HintShows);
        Assert.False(Scene.Require<AdReborn>().rewardButton!.IsActive);
    }

    [Fact]
    public void AnInterstitialComesBeforeTheDeathScreenCanBeUsed()
    {
        Pilot.WithAdverts().LoadBase(Level.BaseSpawn);
        Scene.Require<WolfScreamerManager>().StartScreamer();
        Pilot.Until(() => Ads.Showing == AdKind.Interstitial);
        Pilot.Step();
        // The button is there already, but the advert keeps it out of reach.
        Assert.False(Pilot.CanReach(Pilot.Find<Button>("menu_new_game")));

        Pilot.SitThroughAdvert();
        Assert.True(Pilot.CanReach(Pilot.Find<Button>("menu_new_game")));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AVideoLeftUnwatchedIsReplacedAndASecondOneCannotCutIn()
    {
        Pilot.WithAdverts().LoadArena().Wait(0.3f);
        Ads.ShelfLife = 1;
        Pilot.AskForHint();
        // This second show fails and leaves the first video running. The one loaded after the
        // close then passes its shelf life of 1 s within the wait of 1.2 s, expires and is
        // replaced.
        Ads.Show(AdKind.RewardedVideo);
        Ads.Close();
        Pilot.Wait(1.2f);

        Assert.Equal(["loaded", "shown", "show failed", "closed", "loaded", "expired", "loaded"], VideoEvents);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("0123456789abcdef", true)]
    [InlineData("0123456789ABCDEF0123456789ABCDEF0123456789ABCDEF", true)]
    [InlineData("0123456789abcdef0123456789abcdef0123456789abcdeg", true)]
    public void WithoutAGoodKeyNothingIsOffered(string key, bool refused)
    {
        // Set before the load, so that the arena starts with this key.
        InitializationAds.APP_KEY = key;
        Pilot.LoadArena().Wait(0.5f);
        Pilot.Press(Key.H);
        Scene.Require<AdReborn>().ShowAd();

        Assert.Equal(AdKind.None, Ads.Showing);
        Assert.False(Ads.CanShow(AdKind.Interstitial) || Scene.Require<Pods>().objav!.IsActive);
        Assert.Equal(refused, Log.Recent.Any(entry => entry.Text.Contains("key was refused")));
        // The refused keys share these digits, so the search finds any of them in the log.
        Assert.DoesNotContain(Log.Recent, entry => entry.ToString().Contains("0123456789"));
    }
}
