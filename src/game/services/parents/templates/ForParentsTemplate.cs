using PetClinic.Game.Services.DRVL;
using PetClinic.Game.Services.DRVL.UI;

namespace PetClinic.Game.Services;

/// <summary>The page for parents, over the whole screen. Grown-ups read it, so it has words.</summary>
public static class ForParentsTemplate
{
    public const string Address = TikoSettingUI.ParentsPage;

    private const float ButtonWidth = 470;
    private const float ButtonsY = 125;
    private const float ButtonsX = 250;
    private const float RowHeight = 165;

    private const string About =
        "In Pet Clinic children from three to seven look after sick pets. They drag the doctor's tools onto each animal and "
        + "see it get better, step by step. Nothing on the child's way needs reading.";

    /// <summary>What a run with a promotion address shows besides the game: the publisher's other apps, with links to the
    /// store.</summary>
    public const string Promotion =
        "The game's only advertising is for the publisher's other apps, on the start, loading and quit screens.";

    private const string Care =
        "Progress is kept on this device. The game shows no advertising and asks the child for nothing personal.";

    private const string CareWithPromotion =
        "Progress is kept on this device, and the child is asked for nothing personal. " + Promotion;

    // The law in China asks for the identity check, which this edition makes there.
    private const string IdentityCheck =
        "In China the law asks for the player's real name and ID number, to keep minors to the allowed hours. They go only "
        + "to the verification server set at start; the game keeps just the birthday it answers.";

    public static Node Build()
    {
        var page = new Node("forParents");
        page.AddWidget("page").Stretched();
        Kit.Backdrop(page, alpha: 0.65f);
        // The identity check and the advertising take more words to tell, so the text above them moves up to make room;
        // for both, the panel grows too.
        var (china, promotes) = (GameApp.Options.IsChina, GameApp.Options.PromoUrl is not null);
        var (care, height, aboutY, careSize, careHeight, careY) = (china, promotes) switch
        {
            (true, true) => ("Progress stays on this device. " + Promotion + " " + IdentityCheck, 960, 255, 30, 210, 0),
            (true, false) => ("Progress stays on this device, with no advertising. " + IdentityCheck, 900, 225, 32, 170, 10),
            (false, true) => (CareWithPromotion, 900, 225, 32, 170, 10),
            (false, false) => (Care, 900, 190, 38, 120, 0),
        };
        var panel = Kit.Panel(page, "panel", 1240, height, Tone.Pink).At(0, -20).Node;
        Kit.Text(Kit.Ribbon(panel, "ribbon", 620).Node, "title", "For parents", 52, bold: true).Colour = Kit.Cream;
        Kit.Icon(panel, "picture", "parents").Fitted(200, 200).At(-420, aboutY);
        Kit.Text(panel, "about", About, 38).Sized(760, 230).At(110, aboutY).Alignment = Anchor.Left;
        Kit.Text(panel, "care", care, careSize).Sized(1040, careHeight).At(0, careY).Alignment = Anchor.Left;

        var userCentre = Kit.TextButton(panel, "userCentre", "User centre", ButtonWidth, Tone.Sky);
        userCentre.At(Anchor.Bottom, -ButtonsX, ButtonsY + RowHeight).Node.Add(new ZarnUCBtn());
        var privacy = Kit.TextButton(panel, "privacy", "Privacy policy", ButtonWidth, Tone.Leaf);
        privacy.At(Anchor.Bottom, ButtonsX, ButtonsY + RowHeight).Node.Add(new yszc());
        var store = Kit.TextButton(panel, "rate", "Rate Pet Clinic", ButtonWidth, Tone.Yellow).At(Anchor.Bottom, 0, ButtonsY);
        store.Node.Add(new LinkButton { link = "market://details?id=" + Stage.Current.Machine.Device.ApplicationId });

        var home = Kit.RoundButton(page, "btnHome", "home", Tone.Orange).At(Anchor.TopLeft, Kit.CornerInset, -Kit.CornerInset);
        page.Add(new TikoForParents { btnHome = home });
        return page;
    }
}
