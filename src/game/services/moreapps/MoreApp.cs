/*
 * Runs the side bar from creation to the first icons. OnCreate finds the child objects and gives
 * the three adapters their binding callback; OnStart then runs Begin, which records the device's
 * traits, requests the app list, waits for the badge if it is wanted and calls LoadIcons. The
 * settings and the server's answer are fields shared with the list-building half of the class. A
 * missing endpoint, a failed request or an unreadable answer ends Begin early and leaves the lists
 * empty.
 */
using System.Globalization;
using System.Text.Json;
using PetClinic.Game.Services.BaseAdapt;

namespace PetClinic.Game.Services;

/// <summary>
/// The side bar of the publisher's other apps: a main list and a second one at the screen's edges, or, in the seasonal form,
/// one scrolling column. It asks the promotion-info endpoint once, then each icon straight from the server.
/// </summary>
public sealed partial class MoreApp : Component
{
    public const string PAD_MATCH = "pad";
    public const string TIME_FORMAT = "hhmmss";
    public static readonly Vector2 StandardScreenResolution = new(1920, 1080);

    /// <summary>
    /// Width divided by height; a screen below this counts as a tablet.
    /// </summary>
    private const float PadAspect = 1.5f;
    private const int PadIcons = 5;
    private const int PhoneIcons = 4;
    /// <summary>
    /// The answer's classes hold fields, which the serializer skips by default. Names are matched
    /// with their case, so renaming a field such as baseUrl breaks the reading.
    /// </summary>
    private static readonly JsonSerializerOptions Reading = new() { IncludeFields = true };

    /// <summary>
    /// Begin fills all three; until then they are false and empty.
    /// </summary>
    private static readonly PerRun<(bool Pad, string Cache, string Platform)> device = new(() => (false, "", ""));

    /// <summary>Whether the device counts as a tablet, which shows more icons.</summary>
    public static bool ifPad
    {
        get => device.Value.Pad;
        set => device.Value.Pad = value;
    }

    /// <summary>The request's cache-breaking value.</summary>
    public static string CACHE
    {
        get => device.Value.Cache;
        set => device.Value.Cache = value;
    }

    public static string PLATFORM
    {
        get => device.Value.Platform;
        set => device.Value.Platform = value;
    }

    public bool m_ifShowMoreAppIcon;
    public bool m_ifShowAdTxt;
    public bool m_ifChristmas;
    /// <summary>
    /// The column's size in the Default layout; the other layout leaves the column as it was built.
    /// </summary>
    public Vector2 m_defChristSize = new(207, 1061);
    public EAppIconLayout m_christmasLayout = EAppIconLayout.Default;
    public Vector2 m_christborderRange;
    /// <summary>
    /// Decides which side gets the first apps of the answer; the other side continues from there.
    /// </summary>
    public bool m_ifRightFirst = true;
    /// <summary>
    /// When false, the second list is neither filled nor handed to its adapter.
    /// </summary>
    public bool m_ifShowSubList = true;
    public EAppIconLayout m_llayout = EAppIconLayout.ConstraitBetweenWidgets;

    /// <summary>The left list's top (x) and bottom (y) margins.</summary>
    public Vector2 m_lborderRange;

    public EAppIconLayout m_rlayout = EAppIconLayout.Default;
    /// <summary>
    /// The right list's margins, top in x and bottom in y, used only when its layout is
    /// ConstraitBetweenWidgets.
    /// </summary>
    public Vector2 m_rborderRange;

    public BaseAdapter ba_l = null!;
    public BaseAdapter ba_r = null!;
    public Widget rts_chiristas = null!;
    public ScrollView sr_christmas = null!;
    public Widget rts_viewport = null!;
    public Widget rts_ba = null!;
    public BaseAdapter ba_christmas = null!;
    public Node txt_ad = null!;

    /// <summary>
    /// Null until Begin has read an answer; the list loaders rely on it being set.
    /// </summary>
    public ServerData? serverData;
    public List<AppItem> l_apps = [];
    public List<AppItem> r_apps = [];
    public List<AppItem> ChristmasList = [];
    /// <summary>
    /// Set only in the seasonal form. Items copy the value when they are made, so a later change
    /// does not reach them.
    /// </summary>
    public float viewportSize;

    public bool IfShowMoreAppIcon { get => m_ifShowMoreAppIcon; set => m_ifShowMoreAppIcon = value; }
    public bool IfShowAdTxt { get => m_ifShowAdTxt; set => m_ifShowAdTxt = value; }
    public bool IfChristmas { get => m_ifChristmas; set => m_ifChristmas = value; }
    public Vector2 DefChristSize { get => m_defChristSize; set => m_defChristSize = value; }
    public EAppIconLayout ChristmasLayout { get => m_christmasLayout; set => m_christmasLayout = value; }
    public Vector2 ChristborderRange { get => m_christborderRange; set => m_christborderRange = value; }
    public bool IfRightFirst { get => m_ifRightFirst; set => m_ifRightFirst = value; }
    public bool IfShowSubList { get => m_ifShowSubList; set => m_ifShowSubList = value; }
    public EAppIconLayout Llayout { get => m_llayout; set => m_llayout = value; }
    public Vector2 LborderRange { get => m_lborderRange; set => m_lborderRange = value; }
    public EAppIconLayout Rlayout { get => m_rlayout; set => m_rlayout = value; }
    public Vector2 RborderRange { get => m_rborderRange; set => m_rborderRange = value; }

    /// <summary>The screen in canvas units: 1080 high.</summary>
    public static Vector2 CurAdaptedScreenSize => new(Screen.Height * Screen.Size.X / Screen.Size.Y, Screen.Height);

    protected override void OnCreate()
    {
        // Both factories point here, so view creation and icon fetches run on this component. They
        // must be set before an adapter's Init or an item's LoadData.
        BaseAdapter.RoutineFactory = this;
        AppItem.routineFactory = this;
        ba_l = Node.RequireChild("l").Require<BaseAdapter>();
        ba_r = Node.RequireChild("r").Require<BaseAdapter>();
        rts_chiristas = Node.RequireChild("ChristmasSV").AsWidget();
        sr_christmas = rts_chiristas.Node.Require<ScrollView>();
        rts_viewport = rts_chiristas.Node.RequireChild("Viewport").AsWidget();
        rts_ba = rts_chiristas.Node.RequireChild("Viewport/Content").AsWidget();
        ba_christmas = rts_ba.Node.Require<BaseAdapter>();
        txt_ad = rts_chiristas.Node.RequireChild("ad");
        // An adapter without a callback returns from Init without making any views.
        foreach (var adapter in new[] { ba_l, ba_r, ba_christmas })
            adapter.callback = AppInfoDVCallback;
    }

    protected override void OnStart() => StartRoutine(Begin());

    private IEnumerator<Wait> Begin()
    {
        var device = Stage.Current.Machine.Device;
        // Either sign is enough: a model name starting with "pad" in any casing, or a squarish
        // screen. 1024 x 768 gives 1.33 and counts as a tablet; 1920 x 1080 gives 1.78 and does
        // not.
        ifPad = device.Model.Trim().ToLowerInvariant().StartsWith(PAD_MATCH, StringComparison.Ordinal)
            || Screen.Size.X / Screen.Size.Y < PadAspect;
        CACHE = device.LocalTime.ToString(TIME_FORMAT, CultureInfo.InvariantCulture);
        PLATFORM = "android";
        if (GameApp.Options.PromoUrl is not { } endpoint)
            yield break;

        // An endpoint that already has a query is continued with '&', any other starts one with
        // '?'. The id is escaped so that its characters cannot break the query.
        var call = Stage.Current.Machine.Web.Get(
            $"{endpoint}{(endpoint.Contains('?') ? '&' : '?')}app_id={Uri.EscapeDataString(device.ApplicationId)}&platform={PLATFORM}&_cache={CACHE}");
        yield return Wait.Until(() => call.IsDone);
        // The list request is not repeated after a failure, unlike the pictures, which
        // FetchPicture keeps asking for.
        if (!call.Succeeded || Read(call.Text) is not { } answer)
            yield break;

        serverData = answer;
        // The badge is awaited before the items exist, because each LoadIcon reads the shared
        // MoreAppSprite once when it starts.
        if (m_ifShowMoreAppIcon)
            yield return Wait.For(FetchPicture(answer.baseUrl + answer.more, sprite => AppItem.MoreAppSprite = sprite));
        LoadIcons();
    }

    /// <summary>
    /// Gives null for malformed JSON, after a warning, and also for the JSON literal null, which
    /// parses without an error. Begin treats both as no answer.
    /// </summary>
    private static ServerData? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<ServerData>(text, Reading);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The more-apps answer cannot be read: {failure.Message}");
            return null;
        }
    }
}
