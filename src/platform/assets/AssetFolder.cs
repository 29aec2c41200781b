namespace PetClinic.Platform.Assets;

/// <summary>The folder "assets": beside a published executable, or further up in a source tree.</summary>
public static class AssetFolder
{
    private static readonly Lazy<string> root = new(Find);

    public static string Root => root.Value;

    /// <summary>The full path of a file given with forward slashes from the root, such as "art/ui/buttons.svg".</summary>
    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }

        throw new DirectoryNotFoundException($"The folder \"assets\" is missing from {AppContext.BaseDirectory}.");
    }
}
