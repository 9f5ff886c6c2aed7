namespace Nightfold.Tools;

/// <summary>Adverts, and the arena in which the prototype is played.</summary>
public static class AdvertSteps
{
    extension(Pilot pilot)
    {
        /// <summary>Plays as if the build had been given a key. Call it before loading the scene.</summary>
        public Pilot WithAdverts()
        {
            pilot.Simulation.MakeCurrent();
            InitializationAds.APP_KEY = new string('a', 48);
            return pilot;
        }

        public void AskForHint()
        {
            pilot.Until(() => Ads.CanShow(AdKind.RewardedVideo), 1);
            pilot.Step(2);
            pilot.Act(Key.H, "advert_hint_offer");
        }

        public void SitThroughAdvert()
        {
            pilot.Until(() => Ads.Showing == AdKind.None, AdService.VideoSeconds + 1);
            pilot.Step(2);
        }

        /// <summary>Only for a pilot that has loaded nothing yet.</summary>
        public Pilot LoadArena()
        {
            pilot.Simulation.Scene.Build(ArenaScene.Build);
            pilot.Step(2);
            return pilot;
        }

        public void Shoot() => pilot.Act(MouseButton.Left, "Shoot");
    }
}
