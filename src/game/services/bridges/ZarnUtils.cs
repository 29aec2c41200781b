/*
 * Gives the game static access to the publisher's dialogs, toasts, spinner and store links. Most
 * calls go to the client held in State, while links to the game's own store page are built here
 * and opened through Links. The rating and update prompts share Ask, which picks the texts by
 * device language, shows them with ShowAlert and runs the given action only for the yes button.
 */
namespace PetClinic.Game.Services;

/// <summary>The publisher's utilities: dialogs, toasts, the native spinner and the store.</summary>
public static class ZarnUtils
{
    private const string StoreLink = "market://details?id=";
    private const string ReviewsQuery = "&showAllReviews=true";
    /// <summary>
    /// The place of btnYes in the array that Ask builds. The two must change together, or the other
    /// button would run the action.
    /// </summary>
    private const int YesButton = 1;

    /// <summary>
    /// The texts and the client are held per run rather than in plain static fields.
    /// </summary>
    private static readonly PerRun<State> state = new(() => new());

    public static AlertData rateUsZh => state.Value.RateUsZh;
    public static AlertData rateUsEn => state.Value.RateUsEn;
    public static AlertData newVersionZh => state.Value.NewVersionZh;
    public static AlertData newVersionEn => state.Value.NewVersionEn;

    private static IZarnUtilsClient client => state.Value.Client;

    public static void ShowLoading() => client.ShowLoading();

    public static void HideLoading() => client.HideLoading();

    /// <summary>
    /// The client keeps one callback, so an alert opened before the last one is answered replaces
    /// that one's callback.
    /// </summary>
    public static void ShowAlert(string title, string message, string[] btns, Action<int> callback) =>
        client.ShowAlert(title, message, btns, callback);

    public static void ShowToast(string message, bool isLong) => client.ShowToast(message, isLong);

    public static void GotoHuaweiMarket(string url) => client.GotoHuaweiMarket(url);

    public static void SavePhoto(string imgUrl) => client.SavePhoto(imgUrl);

    public static void OpenInStore(string link) => client.OpenStore(link);

    /// <summary>Asks for a rating. Only the rate button runs <paramref name="onClose"/>, and then opens the reviews.</summary>
    public static void ShowRateAlert(Action? onClose) => Ask(rateUsZh, rateUsEn, () =>
    {
        onClose?.Invoke();
        Jump2Rate();
    });

    public static void ShowUpdateHint() => Ask(newVersionZh, newVersionEn, Jump2Update);

    /// <summary>
    /// The id goes between the constants because ReviewsQuery continues the query that StoreLink
    /// begins.
    /// </summary>
    public static void Jump2Rate() => Links.Open(StoreLink + Device.ApplicationId + ReviewsQuery);

    public static void Jump2Update() => Links.Open(StoreLink + Device.ApplicationId);

    private static Device Device => Stage.Current.Machine.Device;

    private static void Ask(AlertData chinese, AlertData english, Action onYes)
    {
        // A language name such as "ChineseSimplified" matches in any casing; a name without
        // "chinese" gets the English texts.
        var texts = Device.Language.Contains("chinese", StringComparison.OrdinalIgnoreCase) ? chinese : english;
        ShowAlert(texts.title, texts.message, [texts.btnNo, texts.btnYes], index =>
        {
            if (index == YesButton)
                onYes();
        });
    }

    private sealed class State
    {
        public AlertData RateUsZh { get; } = new("请给个好评吧", "有了大家的支持我们会更加努力的做出更多的精品游戏，动动小手给个好评吧，谢谢", "给好评", "稍后提醒");

        public AlertData RateUsEn { get; } = new(
            "Rate this game",
            "If you enjoy playing, please take a moment to rate the game. Thank you for your comments and your support!",
            "Rate it Now",
            "Remind Me Later");

        public AlertData NewVersionZh { get; } = new("新版本发布啦", "新功能，快去体验吧!", "去更新", "稍后");
        public AlertData NewVersionEn { get; } = new("New Version Available", "A new version is available.Please update now.", "Update", "Later");
        public IZarnUtilsClient Client { get; } = new ZarnUtilsClient(Publisher.Library);
    }
}
