namespace Nightfold.Content;

/// <summary>The language files, which are built into the assembly.</summary>
public static class Languages
{
    private static readonly Template Controller = new("LangController", root => root.Add(new LangController { loadResource = Load }));

    /// <summary>Every scene starts with this, so that any of them can be the first.</summary>
    public static void AddLoader() => new SceneObject("Languages").Add(new LangLoader { controllerTemplate = Controller });

    public static LanguageFile? Load(string resourcePath)
    {
        using var stream = typeof(Languages).Assembly.GetManifestResourceStream(resourcePath);
        return stream is null ? null : new LanguageFile(Path.GetFileName(resourcePath), new StreamReader(stream).ReadToEnd());
    }
}
