namespace Nightfold.Content;

/// <summary>The fold in its forest: the level in which the game is played.</summary>
public static class GameplayScene
{
    public static void Build()
    {
        ShellServices.Add();
        CollisionLayers.Apply();
        var level = new Level();

        Forest.Add();
        ForestOverlays.AddUltimate(level);
        Construction.Add(level);
        NightFixtures.Add(level);
        WolfNight.Add(level);
        Wildlife.Add(level);
        Soundtrack.Add(level);
        AdvertScreen.Add();
        HintOffer.Add(level.Hud, "advert_hint");
        Guidance.Add(level);

        // Last, so that everything it switches has been created.
        Checkpoint.Add(level);
    }
}
