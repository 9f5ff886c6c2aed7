/*
 * Checks the text tables of all languages against the English one, against the fonts, against the
 * ids written in the sources and against the labels of the scenes. Table parses a language's file
 * into ids and wordings, and English is the reference for which ids and placeholders must exist.
 * The source check reads the C# files from disk, so it needs the source tree beside the tests.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using static Nightfold.Game.LangController;

namespace Nightfold.Tests;

public sealed class TextTests : Sandbox
{
    /// <summary>
    /// Literals that look like text ids and share their first word with real ones, but name
    /// something else.
    /// </summary>
    private static readonly string[] NotTexts = ["forest_seed"];
    private static readonly Dictionary<string, string> English = Table(Language.Eng);

    public static TheoryData<Language> AllLanguages => [.. Enum.GetValues<Language>()];

    [Theory, MemberData(nameof(AllLanguages))]
    public void EveryLanguageHasEveryTextOnceWithTheSamePlaceholders(Language language)
    {
        var table = Table(language);
        // A text named twice shows only its last line, so a mended line above an old one never reaches the screen.
        var named = XDocument.Parse(Languages.Load(ResourcePath(language))!.Xml).Descendants("text").Attributes()
            .Select(text => text.Name.LocalName);

        Assert.Empty(named.GroupBy(id => id).Where(group => group.Count() > 1).Select(group => group.Key));
        Assert.Equal(English.Keys.Order(), table.Keys.Order());
        Assert.DoesNotContain(table, entry => string.IsNullOrWhiteSpace(entry.Value));
        // The placeholders are sorted, so a translation may reorder them: "{0} of {1}" matches
        // "{1}: {0}". The keys were compared above, so the English lookup finds its entry.
        Assert.All(table, entry => Assert.Equal(Placeholders(English[entry.Key]), Placeholders(entry.Value)));

        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{\d\}").Select(match => match.Value).Order();
    }

    [Theory, MemberData(nameof(AllLanguages))]
    public void TheFontHasEveryCharacter(Language language)
    {
        var characters = Table(language).Values.SelectMany(text => text).Where(character => character != '\n').Distinct();

        Assert.DoesNotContain(characters, character => !Typeface.Regular.Has(character) || !Typeface.Bold.Has(character));
    }

    [Fact]
    public void TheSourcesUseExactlyTheTextsThatExist()
    {
        // An area is what stands before the first underscore, "key" for "key_space". Literals of
        // other areas are ignored, as they are not meant as texts.
        var areas = English.Keys.Select(Area).ToHashSet();
        // Only whole literals match. An id put together from pieces, with braces in the string, is
        // not seen, so its full form must stand somewhere in the sources too.
        var used = Directory.EnumerateFiles(SourceFolder(), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), "\"([a-z]+_[a-z0-9_]+)\""))
            .Select(literal => literal.Groups[1].Value).Where(id => areas.Contains(Area(id))).Except(NotTexts).ToList();

        Assert.Empty(used.Except(English.Keys));
        Assert.Empty(English.Keys.Except(used));

        static string Area(string id) => id.Split('_')[0];
    }

    [Theory, InlineData(0), InlineData(1), InlineData(2)]
    public void EveryLabelOfASceneHasItsText(int scene)
    {
        Pilot.Load(scene);
        var ids = Scene.FindAll<LocalizedText>(includeInactive: true).Select(text => text.textID)
            .Concat(Scene.FindAll<LocalizedDropdown>(includeInactive: true).SelectMany(dropdown => dropdown.textIDs));

        Assert.NotNull(instance);
        // Labels with an empty id are left out, since they have no text of their own to look up.
        Assert.Empty(ids.Where(id => id != "").Except(English.Keys));
    }

    /// <summary>Letters read the same on every keyboard; these two are printed in the player's own language.</summary>
    [Theory, InlineData(SceneIndex.IntroSceneIndex, "key_enter", "Eingabe"), InlineData(SceneIndex.GameplaySceneIndex, "key_space", "Leertaste")]
    public void TheSpaceAndEnterCapsAreNamedInThePlayersLanguage(int scene, string id, string german)
    {
        Pilot.Load(scene);
        LangController.instance!.ChangeLanguage(Language.German);
        // The query runs only when the asserts read it, after the language has changed.
        var caps = Scene.FindAll<LocalizedText>(includeInactive: true).Where(text => text.textID == id).Select(text => text.Get<Label>()!.Text);

        Assert.NotEmpty(caps);
        Assert.All(caps, text => Assert.Equal(german, text));
    }

    private static Dictionary<string, string> Table(Language language) => Languages.Load(ResourcePath(language))!.Parse();

    /// <summary>
    /// The compiler fills in this source file's path. The first step up removes the file name and
    /// the other three climb to the folder that holds both tests and src.
    /// </summary>
    private static string SourceFolder([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../../src", thisFile);
}
