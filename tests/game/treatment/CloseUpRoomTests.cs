/*
 * Opens each of five close-ups in a real treatment and compares its drawn bounds with the boxes of
 * what must stay free. PatientOf picks an animal and a sickness that lead to the close-up, and
 * Open plays the steps up to it and returns its node with the raised tray's box. DrawnBounds then
 * joins the boxes of all that is visible under that node. A second test asks the pointer code what
 * lies on top at each step button.
 */
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Tests.Treatment;

/// <summary>
/// A close-up keeps to the room between the columns of tool buttons and above the tray, at every shape of window from
/// 4:3 to 21:9: the child must still see and reach every button, the back button, the wish buttons and the tray, and
/// see all of the close-up. The step buttons stay bright and pressable over a close-up's backdrop.
/// </summary>
public sealed class CloseUpRoomTests
{
    public enum CloseUp
    {
        Lice,
        Ear,
        Stomach,
        XRay,
        Mouth,
    }

    /// <summary>
    /// Five close-ups by four window sizes make twenty cases. A new CloseUp value joins by itself,
    /// but without arms of its own in PatientOf and Open it would be treated as the mouth.
    /// </summary>
    public static TheoryData<CloseUp, int, int> Shapes()
    {
        var data = new TheoryData<CloseUp, int, int>();
        foreach (var closeUp in Enum.GetValues<CloseUp>())
        {
            foreach (var (width, height) in new[] { (1024, 768), (1280, 800), (1920, 1080), (2520, 1080) })
                data.Add(closeUp, width, height);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void ACloseUpCoversNothingThatTheChildNeedsAndShowsWhole(CloseUp closeUp, int width, int height)
    {
        using var player = PatientOf(closeUp).Admit(new PlayerOptions { Size = (width, height) });
        var cure = Cure.For(player);
        var (drawn, tray) = Open(closeUp, player, cure);
        // Measured a second after opening, so that the close-up is judged where it comes to stand.
        player.Wait(1);

        var shown = DrawnBounds(drawn);
        var screen = Camera.Main!.View;
        Assert.True(screen.Contains(shown), $"{shown} reaches out of the screen {screen}");
        var treat = cure.Treat;
        // The tray's box was taken by Open while the tray was up, so its raised place counts even
        // if it has moved since.
        var kept = new List<(string, Box)> { ("the back button", treat.BackBtn.Node.Require<Widget>().WorldBounds), ("the tray", tray) };
        // Buttons that are not in view yet are left out, as their boxes say nothing about what the
        // child can reach.
        kept.AddRange(treat.ToolBtns.Where(button => button.IsInView).Select(button => ($"{button.stepType}", button.rectTf.WorldBounds)));
        kept.AddRange(treat.Node.GetAllBelow<Tr_ToolWBtn>().Select(wish => (wish.Node.Name, wish.Node.Require<Widget>().WorldBounds)));
        Assert.All(kept, pair => Assert.False(pair.Item2.Overlaps(shown), $"{closeUp} {shown} covers {pair.Item1} {pair.Item2}"));
    }

    /// <summary>A backdrop dims the room behind a close-up, and the buttons that may be pressed stay above it.</summary>
    [Theory]
    [InlineData(CloseUp.Lice)]
    [InlineData(CloseUp.Ear)]
    [InlineData(CloseUp.Stomach)]
    public void TheStepButtonsStandAboveTheBackdrop(CloseUp closeUp)
    {
        using var player = PatientOf(closeUp).Admit();
        var cure = Cure.For(player);
        Open(closeUp, player, cure);
        // The lit backdrop tells the open panel from the other tool panels in the room.
        var panel = player.Find<Tr_UIBase>(panel => panel.darkObj is { Active: true });
        Assert.True(panel.Node.Active);
        var buttons = cure.Treat.ToolBtns.Where(button => button.IsInView).ToList();
        // Assert.All passes on an empty list, so this makes sure that there are buttons to check.
        Assert.NotEmpty(buttons);
        // Tests by touch and not by sort order: the topmost thing at the button's pixel must
        // belong to the button. Nothing at all there gives null, which fails too.
        Assert.All(buttons, button => Assert.True(
            Pointers.TopAt(((Spot)button).Pixel)?.IsUnder(button.Node), $"{button.stepType} lies under {Pointers.TopAt(((Spot)button).Pixel)?.Name}"));
    }

    private static Patient PatientOf(CloseUp closeUp) => closeUp switch
    {
        CloseUp.Lice => new(AnimalType.cat_gery, AnimalSickType.louse),
        CloseUp.Ear => new(AnimalType.dog_husky, AnimalSickType.ear),
        CloseUp.Stomach => new(AnimalType.rabbit_white, AnimalSickType.stomachFlu),
        CloseUp.XRay => new(AnimalType.cat_white, AnimalSickType.fracture),
        _ => new(AnimalType.dog_big, AnimalSickType.teeth),
    };

    /// <summary>Opens the close-up; gives what it draws and where the tray stands when it is up.</summary>
    private static (Node Drawn, Box Tray) Open(CloseUp closeUp, Player player, Cure cure)
    {
        var tray = cure.Treat.plate;
        // Chooses a step, waits for its tray to rise and measures it there. Measured earlier, the
        // box would be that of a tray still on its way.
        Box TrayUp(TreatGame.TreatStepType step)
        {
            cure.Choose(step);
            player.WaitUntil(() => tray.IsUp, "the tray");
            return tray.Node.Require<SpriteView>().WorldBounds;
        }

        switch (closeUp)
        {
            case CloseUp.Lice:
                // This variable belongs to the whole switch, so the later arms use it too, each
                // after giving it a value of its own.
                var up = TrayUp(louse_potion);
                cure.Choose(louse_magnifyingGlass);
                return (player.Find<Lou_UI_MagnifyingGlass>().Node, up);
            case CloseUp.Ear:
                cure.Choose(ear_magnifyingGlass);
                // Here the magnifier has to be dropped on an ear. The tray then comes up a second
                // time, with the swab, and that is the one to measure.
                cure.TakeTool(ear_magnifyingGlass).MoveTo(cure.Treat.stepDetails[ear_magnifyingGlass].tarHits[0]).Lift();
                player.WaitUntil(() => tray.IsUp, "the swab's tray");
                return (player.Find<Ear_UI_MagnifyingGlass>().Node, tray.Node.Require<SpriteView>().WorldBounds);
            case CloseUp.Stomach:
                up = TrayUp(stomachFlu_tingzhenqi);
                // This step is played to its end before the one that opens the panel is chosen.
                cure.Play(stomachFlu_tingzhenqi);
                cure.Choose(stomachFlu_weijing);
                return (player.Find<Stomach_UnguentPanel>().Node, up);
            case CloseUp.XRay:
                cure.Play(fracture_zhijin);
                up = TrayUp(fracture_touzhao);
                player.Tap(cure.Treat.ToolBtnOf(fracture_xguang)!);
                var xRay = player.Find<FractureXG_UnguentPanel>();
                // The film slides up, and its bounds count only once it has reached upY.
                player.WaitUntil(() => xRay.shou.LocalY == xRay.upY, "the film to come up");
                return (xRay.Node, up);
            default:
                var teeth = (Treat_Teeth)cure.Treat;
                // The teeth have no panel of their own; the "bg" node under their group stands for
                // the whole close-up.
                return (teeth.teethGroup.RequireInChild("bg"), TrayUp(teeth_yaxian));
        }
    }

    /// <summary>Everything drawn on and under a node, in world units.</summary>
    private static Box DrawnBounds(Node node)
    {
        // Hidden nodes and sprite views without a sprite draw nothing and would only widen the
        // box.
        var boxes = node.GetAllBelow<SpriteView>().Where(sprite => sprite.Node.IsActiveInTree && sprite.Sprite is not null).Select(sprite => sprite.WorldBounds)
            .Concat(node.GetAllBelow<ImageView>().Where(image => image.Node.IsActiveInTree).Select(image => image.Node.Require<Widget>().WorldBounds));
        // Aggregate has no start value, so a close-up that draws nothing throws here and cannot
        // pass as an empty box.
        return boxes.Aggregate(Box.Union);
    }
}
