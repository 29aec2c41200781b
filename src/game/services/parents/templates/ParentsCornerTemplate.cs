using PetClinic.Game.Services.DRVL;

namespace PetClinic.Game.Services;

/// <summary>
/// Lays out the start room's corners for grown-ups: the settings gear at the top left with its menu, which unfolds
/// to the right along the sky, clear of the more-apps side bar below the gear; and the analytics area and store link of
/// the rating button at the bottom right.
/// </summary>
public static class ParentsCornerTemplate
{
    public const string RateEvent = "好评按钮";

    private const float EntrySide = 170;
    private const float EntrySpacing = 22;
    private const float MenuWidth = 214;

    /// <summary>The part of the menu that lies behind the gear, above the first entry.</summary>
    private const float UnderGear = 92;

    /// <summary>The parents' page covers the more-apps side bar, which lies below the gear.</summary>
    private const int CornerOrder = 120;

    /// <param name="canvas">The start room's canvas, which holds the rating button.</param>
    public static void AddTo(Node canvas)
    {
        AddSettings(canvas.Parent!.AddCanvas(CornerOrder, "parentsCorner").Node);
        AddRating(canvas.RequireChild("rateBtn"));
    }

    private static void AddSettings(Node canvas)
    {
        var settings = canvas.AddWidget("settings").At(Anchor.TopLeft, Kit.CornerInset, -Kit.CornerInset).Node;
        // Its layout fits its height to the entries that show.
        var menu = Kit.Card(settings, "menu", MenuWidth, EntrySide, Tone.Sky).Pivoted(Anchor.Top).Node;
        menu.Add(new StackLayout { Spacing = EntrySpacing, Padding = EntrySpacing, FitsContent = true, Alignment = Anchor.Top });
        menu.AddWidget("underGear").Sized(EntrySide, UnderGear - 2 * EntrySpacing);
        var contact = Entry(menu, "btnContact", "parents", Tone.Pink);
        var privacy = Entry(menu, "btnPrivacy", "shield", Tone.Leaf);
        var option = Entry(menu, "btnOption", "mail", Tone.Yellow);
        option.Node.Add(new FeedBackBtn());
        menu.Active = false;

        var gear = Kit.RoundButton(settings, "btnSetting", "gear", Tone.Sky);
        settings.Add(new TikoSettingUI
        {
            expandDirection = ExpandDirection.Right,
            btnSetting = gear,
            btnContact = contact,
            btnPrivacy = privacy,
            btnOption = option,
            menuObj = menu,
        });
    }

    private static Button Entry(Node menu, string name, string icon, Tone tone) =>
        Kit.RoundButton(menu, name, icon, tone).Sized(EntrySide, EntrySide);

    /// <summary>The rating button's press counts for analytics even though it is a widget.</summary>
    private static void AddRating(Node rate)
    {
        rate.Add(new HighPraiseBtn());
        rate.AddColliderBox();
        rate.Add(new FirebaseAreaClick { ignoreUI = true, click_firebaseStr = RateEvent });
    }
}
