/*
 * Checks how LangController finds a text, picks its language at the start and passes a change on
 * to labels and scene. The stored choice lives in Settings under SaveLanguageKey and has to be
 * written before Start adds the component, because the language is settled then. The last test
 * changes the language through LangChanger and follows it through the scene reload.
 */
using System.Globalization;
using static Nightfold.Game.LangController;

namespace Nightfold.Tests;

public sealed class LocalizationTests : Sandbox
{
    /// <summary>
    /// The id "bye" stands twice, and the later, nested one is expected to win. The "no" on an
    /// element other than text must not count as a text.
    /// </summary>
    private const string English = """<t><text hi="Hi" bye="Old" ID="upper" /><deep><text bye="Bye &amp; out" /></deep><other no="x" /></t>""";

    [Theory, InlineData("en-GB"), InlineData("tr-TR"), InlineData("de-DE")]
    public void TextsFallBackToEnglishUnderAnyCulture(string culture)
    {
        // Put back in the finally block, so that a failed assertion does not leave the culture
        // changed for other tests.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Settings.SetString(SaveLanguageKey, "Indonesian");
            var languages = Start(new LangController
            {
                textEng = new("Eng", English),
                textIndonesian = new("Indonesian", """<t><text hi="Hai" bye="" /></t>"""),
                textGerman = new("German", """<t><text hi="Hallo" /><text"""),
            });

            // "bye" is empty in Indonesian and so comes from English, as does "ID", which
            // Indonesian lacks. "id" differs from "ID" in case alone and is reported as an error,
            // and a blank id has its own message.
            Assert.Equal(["Hai", "Bye & out", "upper", "id error localization", "no error localization", "empty localization id"],
                new[] { "hi", "bye", "ID", "id", "no", " " }.Select(languages.GetText));
            // German is cut off in the middle of a tag and Polish has no text at all. Both must
            // give the English "Hi", not the "Hai" of the language before.
            foreach (var unreadable in new[] { Language.German, Language.Polish })
            {
                languages.ChangeLanguage(unreadable);
                Assert.Equal("Hi", languages.GetText("hi"));
            }

            Assert.Contains(Log.Recent, entry => entry.Text == "Localization file was not found: Resources/Text/Polish.xml");
            Assert.Contains(Log.Recent, entry => entry.Text.StartsWith("XML error in localization file 'German' for language German: "));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// A stored name or known number wins and is kept as written, so "6" stays "6". Otherwise the
    /// system culture decides and the name of the result is stored: "8" under pt-BR becomes
    /// "Portuguese", and a culture without a match, ja-JP, ends at "Eng".
    /// </summary>
    [Theory]
    [InlineData("German", "pl-PL", Language.German, "German")]
    [InlineData("6", "pl-PL", Language.German, "6")]
    [InlineData("8", "pt-BR", Language.Portuguese, "Portuguese")]
    [InlineData("Elvish", "uk-UA", Language.Rus, "Rus")]
    [InlineData("", "ja-JP", Language.Eng, "Eng")]
    public void TheStoredChoiceComesBeforeTheSystemLanguage(string stored, string system, Language expected, string storedAfter)
    {
        using var pilot = new Pilot(new SimulationOptions { App = new() { SystemCulture = new CultureInfo(system) } });
        Settings.SetString(SaveLanguageKey, stored);

        Assert.Equal(expected, Start(new LangController()).currLang);
        Assert.Equal(storedAfter, Settings.GetString(SaveLanguageKey));
    }

    [Fact]
    public void AChangeReachesHiddenLabelsAtOnceAndReloadsTheSceneWithTheSameService()
    {
        Languages.AddLoader();
        var service = instance;
        var label = ScreenKit.Screen("Screen", ScreenOrder.Hud).Label("piece_wall").Hidden();

        Start(new LangChanger()).ChangeLanguageGER();
        Assert.Equal("Wand", label.Text);

        // The change reloads the scene, yet exactly one service may remain afterwards, and it must
        // be the same object as before.
        Pilot.Until(() => Loader.ActiveIndex == 0, seconds: 0.2f);
        Assert.Same(service, Assert.Single(Scene.FindAll<LangController>()));
    }

    private static T Start<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);
}
