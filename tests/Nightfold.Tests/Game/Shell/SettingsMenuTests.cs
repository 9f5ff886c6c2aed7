/*
 * Works the settings menu by simulated clicks, drags and dropdown choices, then compares the
 * stored settings with the live objects they govern. One test hands a single in-memory storage
 * from a first pilot to a second, one changes values inside a paused game, and one plants raw
 * values before the menu opens. A scene is loaded before any control or singleton is looked up in
 * it.
 */
using static Nightfold.Game.SceneIndex;

namespace Nightfold.Tests;

public sealed class SettingsMenuTests : Sandbox
{
    [Fact]
    public void WhatIsSetInTheMenuOutlivesTheProgramAndShapesTheGame()
    {
        var disk = new MemoryStorage();
        using (var pilot = new Pilot(storage: disk).Load(MainMenuSceneIndex))
        {
            pilot.Click("menu_settings");
            Assert.Equal((1, 1, false, false),
                (Settings.GetInt("sub"), Settings.GetInt("difficulty"), Settings.Has("quality"), Settings.Has("sens")));

            pilot.Choose(pilot.Find<Dropdown>("Quality"), 1);
            pilot.Choose(pilot.Find<Dropdown>("Difficulty"), 3);
            pilot.Click("Subtitles");
            // The drag ends far to the right, which takes the slider to its top: 5, the same
            // ceiling that a stored 70 is brought down to in the range test.
            pilot.Drag(pilot.Find<Slider>("Sensitivity").Rect.ScreenArea.Centre, new Vector2(1279, 0));
        }

        using var restarted = new Pilot(storage: disk).Load(GameplaySceneIndex);
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: true, Level.BaseSpawn, Quaternion.Identity);
        restarted.Step();

        Assert.Equal((1, 30), (Graphics.QualityLevel, BlobShadowManager.Instance!.GetCurrentShadowDistance()));
        Assert.All(Scene.FindAll<Camera>(includeInactive: true), camera => Assert.Equal(90, camera.FarPlane));
        Assert.Equal((DifficultyLevel.Hardcore, 5, false),
            (DifficultyManager.Instance!.CurrentDifficulty, Controller.instance!.Sensa, SettingsMenu.SubtitlesOn));
    }

    [Fact]
    public void ChangesInThePauseTakeEffectAtOnceAndResetUndoesThem()
    {
        Pilot.Load(GameplaySceneIndex);
        ControllerChanger.instance!.RestoreSavedControllerState(firstPerson: true, Level.BaseSpawn, Quaternion.Identity);
        Pilot.Pause();
        Pilot.Click("menu_settings");
        // The starting sensitivity, which the reset at the end has to bring back.
        Assert.Equal(2, Controller.instance!.Sensa);
        var (quality, description) = (Pilot.Find<Dropdown>("Quality"), Scene.Find<DifficultyMenu>()!.descriptionText!);
        string normal = description.Text;

        Pilot.Choose(Pilot.Find<Dropdown>("Difficulty"), 0);
        Pilot.Choose(quality, 4);
        // A click lands in the middle of the slider, whose range is 0.2 to 5, so it gives (0.2 +
        // 5) / 2 = 2.6.
        Pilot.Click("Sensitivity");
        Assert.Equal((35, 300, 2.6f),
            (DayNightTime.Instance!.DaySecondsPerHour, Camera.Main!.FarPlane, MathF.Round(Controller.instance.Sensa, 1)));
        Assert.NotEqual(normal, description.Text);

        Pilot.Click("settings_reset");
        Assert.Equal((2, 130, 2), (quality.Value, Camera.Main.FarPlane, Controller.instance.Sensa));
    }

    /// <summary>
    /// The first row lies above each range and the second below it, so both ends are tried: quality
    /// 0 to 4, sensitivity 0.2 to 5, difficulty 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(9, 70f, 7, 4, 5f, 3)]
    [InlineData(-3, -1f, -2, 0, 0.2f, 0)]
    public void StoredValuesOutOfRangeAreBroughtWithinIt(
        int quality, float sensitivity, int difficulty, int shownQuality, float shownSensitivity, int level)
    {
        Settings.SetInt("quality", quality);
        Settings.SetFloat("sens", sensitivity);
        Settings.SetInt("difficulty", difficulty);

        Pilot.Load(MainMenuSceneIndex).Click("menu_settings");

        Assert.Equal((shownQuality, shownQuality), (Graphics.QualityLevel, Pilot.Find<Dropdown>("Quality").Value));
        Assert.Equal((shownSensitivity, level), (Pilot.Find<Slider>("Sensitivity").Value, DifficultyMenu.CurrentDifficulty));
    }
}
