/*
 * Builds the node tree of the reward panel: the backdrop, the ribbon with its stars, the coins
 * earned, the bar of rates with its cursor, and the two buttons. UI_TreatGetRewardPanel looks up
 * buttons, labels and cursor by node name in InitAll, so the names given here must match the
 * strings there.
 */
namespace PetClinic.Game.Treatment;

/// <summary>Lays out the reward panel. It is shown 1.3 times as large on a 4:3 screen, and must fit there too.</summary>
internal static class RewardPanelTemplate
{
    private const int PanelOrder = 300;
    private const float BarY = -48;
    private const float ButtonY = -216;

    /// <summary>
    /// Keep the zones in ascending order, because UpdateRatedView stops at the first start beyond
    /// the cursor: at 0 it passes -280, -150 and -40, stops at 70 and gives rate 3. To only helps
    /// to centre the label.
    /// </summary>
    private static readonly (float From, float To, int Rate)[] zones = [(-280, -150, 1), (-150, -40, 2), (-40, 70, 3), (70, 180, 2), (180, 295, 1)];

    public static Node Build()
    {
        var root = new Node(nameof(UI_TreatGetRewardPanel));
        var canvas = root.AddCanvas(PanelOrder).Node;
        Kit.Backdrop(canvas, "dark");
        var panel = Kit.Panel(canvas, "panel", 900, 720, Tone.Yellow).At(0, -16).Node;
        var ribbon = Kit.Ribbon(panel, "ribbon", 620).Node;
        foreach (int place in (int[])[-1, 1, 0])
            Kit.Icon(ribbon, "star", "star").At(place * 118, place == 0 ? 22 : 12).Scaled(place == 0 ? 1.25f : 0.9f);

        Kit.Icon(panel, "coins", "treatment/reward#coins").At(-130, 150).Scaled(0.95f);
        Kit.Number(panel, "defCoinText", "0", 150, DigitStyle.Gold).Sized(260, 150).At(150, 146);
        var behaviour = root.Add(new UI_TreatGetRewardPanel());
        AddRateBar(panel.AddWidget("rates").At(-7, BarY).Node, behaviour);
        AddButtons(panel);
        return root;
    }

    private static void AddRateBar(Node bar, UI_TreatGetRewardPanel behaviour)
    {
        Kit.Icon(bar, "bar", "treatment/reward#rates").At(7.5f, 0);
        foreach (var (from, to, rate) in zones)
        {
            var label = Kit.Number(bar, "rate", $"x{rate}", 48).At((from + to) / 2, 0);
            // The label's node doubles as the place where the sparkle appears.
            behaviour.cursorRateDetails.Add(new(from, label.Node, rate));
        }

        // The cursor must share the bar as parent with the zones' coordinates, since its LocalX is
        // compared with their starts.
        Kit.Icon(bar, "cursorTf", "treatment/reward#cursor").At(UI_TreatGetRewardPanel.CursorLeftX, 54);
    }

    private static void AddButtons(Node panel)
    {
        var accept = Kit.PillButton(panel, "acceptBtn", 330).At(-222, ButtonY).Node;
        Kit.Icon(accept, "tick", "tick@white").At(-96, 6).Scaled(0.72f);
        AddCoins(accept, "getCoinText", -14);

        var multiply = Kit.PillButton(panel, "adsBtn", 424, Tone.Orange).At(176, ButtonY).Node;
        Kit.Number(multiply, "times", "x", 68, DigitStyle.White).At(-152, 6);
        Kit.Number(multiply, "rateText", "1", 76, DigitStyle.White).At(-102, 6);
        AddCoins(multiply, "adsCoinText", -16);
    }

    private static void AddCoins(Node button, string textName, float x)
    {
        Kit.Icon(button, "coin", "coin").Fitted(72, 72).At(x, 6);
        var number = Kit.Number(button, textName, "0", 66, DigitStyle.White).Sized(160, 66).At(x + 122, 6);
        // Aligned left, the number stays beside the coin however many digits it has.
        number.Alignment = Anchor.Left;
    }
}
