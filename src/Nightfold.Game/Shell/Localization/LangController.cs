/*
 * Reads a table of texts for each language on creation, settles the current language, and answers
 * lookups by text id. The instance that claims the singleton is kept across scene loads, so its
 * tables and choice outlive a reload. Changing the language stores it in the settings and then has
 * the scene's LocalizedText components reset themselves.
 */
using System.Globalization;
using System.Xml;

namespace Nightfold.Game;

/// <summary>Knows every text in every language, and which language the player reads.</summary>
public sealed class LangController : Component
{
    /// <summary>In the order of the language dropdown.</summary>
    public enum Language { Rus, Eng, Portuguese, Spanish, Turkish, Indonesian, German, Polish }

    public const string SaveLanguageKey = "SaveLang";

    public Language currLang = Language.Eng;
    public LanguageFile? textRu, textEng, textPortuguese, textSpanish, textTurkish, textIndonesian, textGerman, textPolish;
    /// <summary>Finds a file that was not set by its resource path, such as "Text/Eng".</summary>
    public Func<string, LanguageFile?>? loadResource;

    /// <summary>
    /// Filled once in OnCreate with an entry for each language; a file that is missing or malformed
    /// leaves an empty table, so its lookups fall back to English.
    /// </summary>
    private readonly Dictionary<Language, Dictionary<string, string>> localizedTexts = [];

    public static LangController? instance => Singleton<LangController>.Instance;

    public static string ResourcePath(Language language) => language == Language.Rus ? "Text/Ru" : $"Text/{language}";

    public string GetText(string? textID)
    {
        if (string.IsNullOrWhiteSpace(textID))
            return "empty localization id";
        // Tries the current language, then English. An id found in neither comes back inside the
        // error text, so "door" would show as "door error localization".
        return TryGetText(currLang, textID, out string text) || TryGetText(Language.Eng, textID, out text)
            ? text
            : $"{textID} error localization";
    }

    public bool TryGetText(Language language, string textID, out string result)
    {
        // A missing table, a missing id and an empty text all end as "", which counts as not found
        // and lets GetText fall back.
        result = localizedTexts.GetValueOrDefault(language)?.GetValueOrDefault(textID) ?? "";
        return result.Length > 0;
    }

    public void ChangeLanguage(Language language)
    {
        Choose(language);
        FindAndResetText();
    }

    public void ChangeLanguageByIndex(int languageIndex)
    {
        if (Enum.IsDefined((Language)languageIndex))
            ChangeLanguage((Language)languageIndex);
        else
            Log.Warning(FormattableString.Invariant($"Unknown language index: {languageIndex}"));
    }

    public void ChangeLangRUS() => ChangeLanguage(Language.Rus);
    public void ChangeLangENG() => ChangeLanguage(Language.Eng);
    public void ChangeLangPOR() => ChangeLanguage(Language.Portuguese);
    public void ChangeLangESP() => ChangeLanguage(Language.Spanish);
    public void ChangeLangTUR() => ChangeLanguage(Language.Turkish);
    public void ChangeLangIND() => ChangeLanguage(Language.Indonesian);
    public void ChangeLangGER() => ChangeLanguage(Language.German);
    public void ChangeLangPOL() => ChangeLanguage(Language.Polish);

    public void FindAndResetText()
    {
        // Inactive objects are included, so that a hidden menu does not open later in the old
        // language.
        foreach (var text in Scene.FindAll<LocalizedText>(includeInactive: true))
            text.ResetText();
    }

    protected override void OnCreate()
    {
        // An instance that fails to claim the singleton stops here, with no tables read and no
        // setting touched.
        if (!Singleton<LangController>.Claim(this))
            return;

        Object.KeepAcrossLoads();
        // Indexed by the enum's number below, so this must stay in the order of Language.
        LanguageFile?[] given = [textRu, textEng, textPortuguese, textSpanish, textTurkish, textIndonesian, textGerman, textPolish];
        foreach (var language in Enum.GetValues<Language>())
            localizedTexts[language] = Read(given[(int)language] ?? Find(language), language);

        // TryParse also accepts a bare number, such as "99", so IsDefined must confirm the result.
        // With no usable saved value the system's language is chosen and saved, and later starts
        // take that one.
        if (Enum.TryParse(Settings.GetString(SaveLanguageKey), out Language saved) && Enum.IsDefined(saved))
            currLang = saved;
        else
            Choose(AutoSelect(App.SystemCulture));
    }

    private static Language AutoSelect(CultureInfo system) => system.TwoLetterISOLanguageName switch
    {
        "ru" or "uk" or "be" => Language.Rus,
        "pt" => Language.Portuguese,
        "es" => Language.Spanish,
        "tr" => Language.Turkish,
        "id" => Language.Indonesian,
        "de" => Language.German,
        "pl" => Language.Polish,
        _ => Language.Eng,
    };

    private static Dictionary<string, string> Read(LanguageFile? file, Language language)
    {
        // A malformed file costs only its own language: the error is logged and the others still
        // load.
        try
        {
            return file?.Parse() ?? [];
        }
        catch (XmlException fault)
        {
            Log.Error($"XML error in localization file '{file?.Name}' for language {language}: {fault.Message}");
            return [];
        }
    }

    private LanguageFile? Find(Language language)
    {
        var file = loadResource?.Invoke(ResourcePath(language));
        if (file is null)
            Log.Warning($"Localization file was not found: Resources/{ResourcePath(language)}.xml");
        return file;
    }

    /// <summary>
    /// Saved by name rather than number. It refreshes no text on screen, which is why
    /// ChangeLanguage does that afterwards.
    /// </summary>
    private void Choose(Language language)
    {
        currLang = language;
        Settings.SetString(SaveLanguageKey, language.ToString());
        Settings.Save();
    }
}
