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

    private const string Care =
        "Progress is kept on this device. The game shows no advertising and asks the child for nothing personal.";

    // The law in China asks for the identity check, which this edition makes there.
    private const string CareWithIdentityCheck =
        "Progress stays on this device, with no advertising. In China the law asks for the player's real name and ID "
        + "number, to keep minors to the allowed hours. They go only to the verification server set at start; the game "
        + "keeps just the birthday it answers.";

    public static Node Build()
    {
        var page = new Node("forParents");
        page.AddWidget("page").Stretched();
        Kit.Backdrop(page, alpha: 0.65f);
        var panel = Kit.Panel(page, "panel", 1240, 900, Tone.Pink).At(0, -20).Node;
        Kit.Text(Kit.Ribbon(panel, "ribbon", 620).Node, "title", "For parents", 52, bold: true).Colour = Kit.Cream;
        // The identity check takes more words to tell, so the text above it moves up to make room.
        bool china = GameApp.Options.IsChina;
        float aboutY = china ? 225 : 190;
        Kit.Icon(panel, "picture", "parents").Fitted(200, 200).At(-420, aboutY);
        Kit.Text(panel, "about", About, 38).Sized(760, 230).At(110, aboutY).Alignment = Anchor.Left;
        if (china)
            Kit.Text(panel, "care", CareWithIdentityCheck, 32).Sized(1040, 170).At(0, 10).Alignment = Anchor.Left;
        else
            Kit.Text(panel, "care", Care, 38).Sized(1040, 120).At(0, 0).Alignment = Anchor.Left;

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
