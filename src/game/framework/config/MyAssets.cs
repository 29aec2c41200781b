namespace PetClinic.Game.Framework;

/// <summary>Loads files and templates by address. A load that fails answers null; the caller reports it.</summary>
public static class MyAssets
{
    public const string rootPath = "Assets/GameResources/";

    private static AssetLibrary Library
    {
        get
        {
            Stage.Current.Assets.AddressRoot = rootPath;
            return Stage.Current.Assets;
        }
    }

    public static string CheckPath(string path) => path.StartsWith(rootPath, StringComparison.Ordinal) ? path : rootPath + path;

    public static T? Load<T>(string path)
        where T : class => Library.Load<T>(CheckPath(path));

    public static AssetLoad<T> LoadAsync<T>(string path)
        where T : class => Library.LoadAsync<T>(CheckPath(path));

    public static void Release<T>(T? asset)
        where T : class => Library.Release(asset);
}
