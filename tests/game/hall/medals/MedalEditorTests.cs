/*
 * Drives the hall's medal editor with simulated fingers and checks what ends up in the saved medal
 * data and on the wall. The constructor brings a player with enough cures to the hall and leaves
 * the editor open, so a test that needs the hall itself has to close it first. The tests pull
 * medals off the shelf, drop them inside or beside the medal window, and read the outcome through
 * Hung, AssertOnWall and AssertFrame. Some close the panel through its instance, to catch a medal
 * in mid-gesture or mid-fall.
 */
namespace PetClinic.Game.Tests.Hall;

/// <summary>Arranging medals by touch, on the narrowest screen, with eight of them earned.</summary>
public sealed class MedalEditorTests : IDisposable
{
    /// <summary>
    /// Medals 1 to 8 are earned and medal 9 is still locked, so Earned + 1 names one that must not
    /// come off the shelf.
    /// </summary>
    private const int Earned = 8;

    private readonly Player player =
        new(new PlayerOptions { Size = (1440, 1080) }.WithCures(Ha_MedalCtrl.CalculateMedal(Earned)));

    public MedalEditorTests()
    {
        player.ReachHall();
        player.WatchAnyAward();
        player.OpenMedalEditor();
    }

    /// <summary>
    /// Keyed by medal id, and read from the current save at each use, so that it also holds after a
    /// relaunch.
    /// </summary>
    private static Dictionary<int, UI_EditMedalPanel.MedalPutData> Hung => SaveManager.Instance.DataInfo.medalWindowData;

    public void Dispose() => player.Dispose();

    /// <summary>As when one finger taps the close button while another carries a medal, and both lift together.</summary>
    [Fact]
    public void AMedalLetGoAsTheEditorClosesIsNoFault()
    {
        var finger = player.PullMedal(1);
        UI_EditMedalPanel.instance!.ClosePanel();
        finger.Lift();
        player.Wait(1);

        Assert.False(player.Sees<UI_EditMedalPanel>());
        Assert.Empty(Hung);

        player.OpenMedalEditor();
        // Taken as a plain pixel while the window is open, because the finger moves there only
        // after the panel has closed.
        var window = player.InMedalWindow(0, 0).Pixel;
        finger = player.Press(player.ScrollToMedal(2));
        UI_EditMedalPanel.instance!.ClosePanel();
        finger.MoveTo(window).Lift();
        player.Wait(1);
        Assert.Empty(Hung);
    }

    /// <summary>As when the close button is tapped in the very frame that a medal dropped beside the window ends its fall.</summary>
    [Fact]
    public void AMedalEndingItsFallAsTheEditorClosesIsNoFault()
    {
        player.PullMedal(2).MoveTo(new Vector2(700, 1000)).Lift();
        var medal = player.Find<UI_EM_MedalItem>(medal => medal.medalId == 2);
        float start = medal.Node.Y;
        const float FallMargin = 2;
        // The fall ends with the medal wholly below the screen: half the screen's height down,
        // half the collider's height more, and the margin. The share covered is (start - Y) /
        // (start - end), from 0 at the start to 1 at the end.
        float end = -SceneProperty.Instance.HalfScreenHeight_World - medal.this_Coll2D!.Bounds.Height / 2 - FallMargin;

        // The fall eases in, so that its last frame covers more than the last twentieth of the way.
        player.WaitUntil(() => (start - medal.Node.Y) / (start - end) > 0.95f, "the end of the fall", 2);
        // If the medal were gone already, the panel would close after the fall and the test would
        // miss the frame it is about.
        Assert.False(medal.Node.IsGone);
        UI_EditMedalPanel.instance!.ClosePanel();
        player.Wait(1);

        Assert.False(player.Sees<UI_EditMedalPanel>());
        Assert.Empty(Hung);
    }

    /// <summary>As when a medal hears its finger lift twice while it glides in.</summary>
    [Fact]
    public void AMedalDroppedTwiceOnItsWayInHangsOnce()
    {
        var finger = player.PullMedal(3).MoveTo(player.InMedalWindow(0, 0));
        var medal = player.Find<UI_EM_MedalItem>(medal => medal.medalId == 3);
        finger.Lift();
        // The lift has already sent the medal on its way, so this direct call is the second drop
        // of the same medal.
        UI_EditMedalPanel.instance!.PutInMedalWindow(medal);
        player.Wait(1);
        player.CloseMedalEditor();

        Assert.Equal([3], Hung.Keys);
    }

    [Fact]
    public void HungMedalsAreMirroredOnTheWallAndFoundAgainAfterARelaunch()
    {
        Assert.True(player.Hall().sickCtrl.isLoopCreatSickPause);
        player.DropMedal(1, player.InMedalWindow(-200, 100));
        // This drop lies too far into the corner, and the medal comes to rest at (469.4, -219.4)
        // instead, as the wall shows below.
        player.DropMedal(Earned, player.InMedalWindow(600, -380));
        player.CloseMedalEditor();
        Assert.False(player.Hall().sickCtrl.isLoopCreatSickPause);
        AssertOnWall(1, new(-200, 100));

        player.Relaunch();
        player.ReachHall();
        AssertOnWall(1, new(-200, 100));
        AssertOnWall(Earned, new(469.4f, -219.4f));

        player.OpenMedalEditor();
        // The finger grips the medal 30 right of and 40 below its centre and travels (200, -100).
        // The medal must keep that offset and go from (-200, 100) to (0, 0), not jump to put its
        // centre under the finger.
        player.Drag(player.InMedalWindow(-170, 60), player.InMedalWindow(30, -40));
        player.Wait(0.1f);
        player.CloseMedalEditor();
        AssertOnWall(1, Vector2.Zero);
        Assert.Equal([1, Earned], Hung.Keys.Order());
    }

    [Fact]
    public void AMedalDroppedOutsideFallsAndIsBackOnTheShelf()
    {
        var outside = new Vector2(100, 900);
        player.DropMedal(2, player.InMedalWindow(0, 0));
        player.Drag(player.InMedalWindow(0, 0), outside);
        // While the medal is still falling the shelf counts it as in use; the mark goes only when
        // the fall is over.
        Assert.True(player.Sees("medal2/use"));
        player.Wait(1.1f);
        Assert.False(player.Sees("medal2/use") || player.Sees<UI_EM_MedalItem>());

        player.DropMedal(3, outside);
        player.DropMedal(3, player.InMedalWindow(0, 0));
        player.CloseMedalEditor();
        Assert.Equal([3], Hung.Keys);
    }

    [Fact]
    public void OnlyAnEarnedMedalThatIsOnTheShelfAndInViewCanBePulled()
    {
        // The second pull of medal 1 must do nothing, since it already hangs, and medal 9 is not
        // earned. The single medal found at the end rules out both, and the scrolled one as well.
        player.DropMedal(1, player.InMedalWindow(0, 0));
        player.DropMedal(1, player.InMedalWindow(300, 0));
        player.DropMedal(Earned + 1, player.InMedalWindow(-300, 0));
        Assert.True(player.Find($"medal{Earned + 1}").Require<ImageView>().Look.IsGrey);
        Assert.False(player.Find($"medal{Earned}").Require<ImageView>().Look.IsGrey);

        // Above the shelf lies a medal that has been scrolled out of sight.
        var aboveShelf = ((Spot)player.Find("shelf")).Pixel with { Y = 1040 };
        player.Press(aboveShelf).MoveTo(aboveShelf + new Vector2(200, 0)).MoveTo(player.InMedalWindow(0, 200)).Lift();

        Assert.Equal(1, Assert.Single(player.Stage.FindAll<UI_EM_MedalItem>()).medalId);
    }

    [Fact]
    public void TheFrameIsThatOfTheWallOnShow()
    {
        // The constructor left the editor open, and decorating starts from the hall.
        player.CloseMedalEditor();
        player.StartDecorating();
        player.WearStyle(HallRoom.DecoType.metalWall, 3);
        player.FinishDecorating();
        AssertFrame(3);

        player.StartDecorating();
        player.Tap("switchPanel/switchBtn");
        player.FinishDecorating();
        AssertFrame(0);
    }

    private void AssertFrame(int style)
    {
        player.OpenMedalEditor();
        // Each of the two parts holds one child per style, and exactly one may be active: the one
        // named after the theme.
        foreach (string part in (string[])["UI_EditMedalPanel/kuang", "zhua"])
            Assert.Equal(HallPlan.Themes[style], Assert.Single(player.Find(part).Children.ToArray(), child => child.Active).Name);
        player.CloseMedalEditor();
    }

    private void AssertOnWall(int medalId, Vector2 inEditor)
    {
        var medal = player.Find($"metalWall/medal_{medalId}");
        Assert.Equal($"medal{medalId}", medal.Require<SpriteView>().Sprite!.Name);
        // The wall shows the editor's offsets scaled by 0.00383, so (-200, 100) becomes (-0.766,
        // 0.383). The tolerance of 0.01 is about 2.6 editor units.
        Assert.InRange(Vector2.Distance(inEditor * 0.00383f, medal.LocalPosition.Flat()), 0, 0.01f);
    }
}
