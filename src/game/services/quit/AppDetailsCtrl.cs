namespace PetClinic.Game.Services;

/// <summary>
/// The table of the publisher's apps shipped with the game, read once from a CSV file whose first line names its columns;
/// "name", "ios" and "android" are found by name.
/// </summary>
public sealed class AppDetailsCtrl : SceneSingleton<AppDetailsCtrl>
{
    public const string Address = "resources/AppDetails/appDetails.csv";

    private readonly List<AppDetail> _allAppDetails = [];

    /// <summary>Read on first use; a file without rows is read again next time.</summary>
    public List<AppDetail> AllAppDetails
    {
        get
        {
            if (_allAppDetails.Count == 0)
                _allAppDetails.AddRange(Read(Stage.Current.Assets.Load<string>(Address) ?? ""));
            return _allAppDetails;
        }
    }

    public AppDetail? GetAppDetail(string appName) => AllAppDetails.Find(detail => detail.appName == appName);

    public static List<AppDetail> Read(string csv)
    {
        string[] lines = csv.Split('\n');
        string[] header = Fields(lines[0]);
        int name = Array.IndexOf(header, "name"), ios = Array.IndexOf(header, "ios"), android = Array.IndexOf(header, "android");
        if (name < 0 || ios < 0 || android < 0)
        {
            Log.Error($"{Address} lacks one of the columns name, ios and android.");
            return [];
        }

        var details = new List<AppDetail>();
        foreach (string line in lines.Skip(1).Where(line => line.TrimEnd('\r').Length > 0))
        {
            string[] fields = Fields(line);
            details.Add(new(Field(fields, name), Field(fields, ios), Field(fields, android)));
        }

        return details;
    }

    private static string[] Fields(string line) => line.TrimEnd('\r').Split(',');

    private static string Field(string[] fields, int index) => index < fields.Length ? fields[index].Trim('"') : "";
}
