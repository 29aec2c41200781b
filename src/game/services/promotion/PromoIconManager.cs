using System.Globalization;
using System.Text.Json;

namespace PetClinic.Game.Services.TikoFMK;

/// <summary>Fetches the promotion data once a launch, and hands out the apps to promote.</summary>
public sealed class PromoIconManager
{
    private const string Platform = "android";
    private const int Version = 2;

    private static readonly PerRun<PromoIconManager> instance = new(() => new());
    private static readonly JsonSerializerOptions Reading = new() { IncludeFields = true };

    public PromoLoadingData loadingData = new();
    public PromoJsonData jsonData = new();
    public bool ready;

    /// <summary>Hears every analytics event that the promotion pages report.</summary>
    public event Action<string>? AnalyticsListener;

    public event Action? OnReady;

    public static PromoIconManager Instance => instance.Value;

    public bool Ready => ready;

    /// <summary>Asks the promotion-info endpoint. Without an address set, nothing is asked and the data never arrives.</summary>
    public void DoInit()
    {
        if (GameApp.Options.PromoUrl is not { } endpoint)
            return;

        float cache = Dice.Range(0f, 1f);
        string url = $"{endpoint}{(endpoint.Contains('?') ? '&' : '?')}app_id={Uri.EscapeDataString(Stage.Current.Machine.Device.ApplicationId)}"
            + $"&platform={Platform}&ver={Version}&cache={cache.ToString(CultureInfo.InvariantCulture)}";
        Log.Info(url);
        Stage.Current.Machine.Web.Get(url, call =>
        {
            if (call.Succeeded)
                ParseData(call.Text);
        });
    }

    /// <summary>Takes an answer in. One that cannot be read, or that breaks the rules of the data, leaves the manager as it was.</summary>
    public void ParseData(string source)
    {
        Log.Info(source);
        PromoJsonData parsed;
        try
        {
            parsed = JsonSerializer.Deserialize<PromoJsonData>(source, Reading) ?? throw new InvalidDataException("The answer is empty.");
            parsed.Parse();
            parsed.loading ??= new();
            parsed.loading.Parse(Stage.Current.Machine.Device.ApplicationId);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException)
        {
            Log.Error($"The promotion data cannot be used: {failure.Message}");
            return;
        }

        (jsonData, loadingData, ready) = (parsed, parsed.loading, true);
        OnReady?.Invoke();
        Log.Info("成功获取到数据");
    }

    /// <summary>A fresh pick for the loading page; empty before the data has arrived.</summary>
    public PromoItemData[] GetLoadingPromo() => loadingData.GetList();

    public List<PromoItemData> GetMoreApps() => jsonData.games;

    public void LogEvent(string eventName)
    {
        if (AnalyticsListener is null)
            Log.Error("Error! 需要监听 PromoIconManager.Instance.AnalyticsListener");
        else
            AnalyticsListener(eventName);
    }
}
