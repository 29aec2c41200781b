/*
 * Builds the real-name check's screens as hidden node trees under one stretched node. AddTo drives
 * it: each of the four methods it calls gets an empty board from View and fills it through Kit and
 * the small helpers below, and the IdVerify component is added last, when the tree beside it is
 * complete. No click handler is attached and no reference is handed out here, so node names such
 * as "notice", "go" or "ok" are what other code can find a view or button by.
 */
using PetClinic.Game.Services.VornIdVerify;

namespace PetClinic.Game.Services;

/// <summary>
/// Lays out the identity check's four views over the whole screen. They are for grown-ups in China, so they speak Chinese.
/// All start hidden; <see cref="IdVerify"/> shows them.
/// </summary>
public static class IdVerifyTemplate
{
    private const float PanelWidth = 1160;
    private const float ButtonWidth = 380;
    private const float ButtonsY = 40;
    /// <summary>
    /// The notice's two buttons stand at -230 and 230, so 460 apart; with a width of 380 that
    /// leaves a gap of 80 between them.
    /// </summary>
    private const float ButtonsX = 230;

    /// <summary>Puts the views, and the component that runs them, under the identity check's entry.</summary>
    public static void AddTo(Node entry)
    {
        entry.AsWidget().Stretched();
        var screens = entry.AddWidget(nameof(IdVerify)).Stretched().Node;
        AddNotice(screens);
        AddForm(screens);
        AddVerified(screens);
        AddForbidden(screens);
        screens.Add(new IdVerify());
    }

    private static void AddNotice(Node screens)
    {
        var panel = View(screens, "notice", 760, Tone.Sky, "实名认证");
        Picture(panel, "verify/verify#card").At(0, 150);
        // The same days and hours are spelt out in AddForbidden. Both are only words, so a change
        // to the play-time rule has to be carried into each text by hand.
        Words(panel, "根据国家有关规定，游戏前需要完成实名认证。未满18周岁的玩家仅可在周五、周六、周日和法定节假日的20时至21时游戏。请家长协助完成认证。")
            .Sized(980, 200).At(0, -60);
        Kit.TextButton(panel, "quit", "退出游戏", ButtonWidth, Tone.Coral).At(Anchor.Bottom, -ButtonsX, ButtonsY);
        Kit.TextButton(panel, "go", "去认证", ButtonWidth, Tone.Leaf).At(Anchor.Bottom, ButtonsX, ButtonsY);
    }

    private static void AddForm(Node screens)
    {
        var panel = View(screens, "verifyForm", 760, Tone.Sky, "实名认证");
        FieldRow(panel, "name", "姓名", "请输入真实姓名", 160);
        // Eighteen characters is the full length that IsIDValid accepts: 17 digits, then a digit
        // or an X.
        FieldRow(panel, "id", "身份证号", "请输入18位身份证号码", 20).MaxLength = 18;
        var error = Kit.Slot(panel, "error", 820, 100, Tone.Coral).At(0, -110).Untouchable();
        // The box and its words are faded out separately, so raising the box's alpha alone leaves
        // the words unseen.
        error.Alpha = 0;
        Words(error.Node, IdVerify.Refused, 38).Alpha = 0;
        Kit.TextButton(panel, "ok", "提交", ButtonWidth, Tone.Leaf).At(Anchor.Bottom, 0, ButtonsY).GreysOut = true;
    }

    private static void AddVerified(Node screens)
    {
        var panel = View(screens, "verified", 640, Tone.Leaf, "认证成功");
        Kit.Icon(panel, "tick", "tick").Fitted(170, 170).At(0, 90);
        Words(panel, "感谢您的配合，祝您游戏愉快！").Sized(900, 80).At(0, -60);
        Kit.TextButton(panel, "ok", "开始游戏", ButtonWidth, Tone.Leaf).At(Anchor.Bottom, 0, ButtonsY);
    }

    private static void AddForbidden(Node screens)
    {
        var panel = View(screens, "forbidden", 760, Tone.Lilac, "休息时间到啦");
        Picture(panel, "verify/verify#moon").At(0, 150);
        Words(panel, "未满18周岁的玩家仅可在周五、周六、周日和法定节假日的20时至21时游戏。现在是休息时间，请在允许的时间再来玩吧。")
            .Sized(980, 200).At(0, -60);
        Kit.TextButton(panel, "got", "知道了", ButtonWidth, Tone.Lilac).At(Anchor.Bottom, 0, ButtonsY);
    }

    /// <summary>A hidden view. Its first child holds a backdrop that stops every touch, and the board with the buttons.</summary>
    private static Node View(Node screens, string name, float height, Tone tone, string title)
    {
        var view = screens.AddWidget(name).Stretched().Node;
        var content = view.AddWidget("panel").Stretched().Node;
        Kit.Backdrop(content);
        var panel = Kit.Panel(content, "board", PanelWidth, height, tone).Node;
        var ribbon = Kit.Ribbon(panel, "ribbon", 640, tone).Node;
        Kit.Text(ribbon, "title", title, 52, bold: true).Colour = Kit.Cream;
        view.Active = false;
        // Callers get the board and not the view, so whatever they add is hidden and shown
        // together with the view.
        return panel;
    }

    private static TextField FieldRow(Node panel, string name, string label, string hint, float y)
    {
        Words(panel, label, 44).Sized(220, 96).At(-400, y).Alignment = Anchor.Right;
        return Kit.Field(panel, name, hint, 640).At(110, y);
    }

    /// <summary>
    /// The node is named after the part behind '#', so "verify/verify#card" gives "card". Without a
    /// '#', IndexOf returns -1, the slice starts at 0 and the whole text is the name.
    /// </summary>
    private static ImageView Picture(Node parent, string sprite) =>
        parent.AddImage(sprite[(sprite.IndexOf('#') + 1)..], sprite).Untouchable();

    /// <summary>
    /// Each label made here is named "text", so the form's two row labels cannot be told apart by
    /// name.
    /// </summary>
    private static Label Words(Node parent, string text, float size = 40) => Kit.Text(parent, "text", text, size);
}
