using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out the stomach flu. Listening comes first, as it finds the aching belly; the probiotic milk comes last, to
/// settle the stomach once the germs are gone and the pill is taken. Those two may come in either order.
/// </summary>
internal static class StomachFluTemplate
{
    public const string Art = "treatment/stomach-flu#";

    private const float PlaceSide = 1.1f;
    private const float BarScale = 1.5f;

    /// <summary>How much wider than the belly its picture is.</summary>
    private const float PictureOverBelly = 1.05f;

    // The bar hangs below the chest piece, where it hides nothing of the face.
    private static readonly Vector3 barPlace = new(-0.62f, -1.45f, 0);

    // The three places to listen, across and up the belly, in the order they are shown.
    private static readonly (float Across, float Up)[] listeningPlaces = [(0, 0.62f), (-0.5f, -0.3f), (0.5f, -0.3f)];

    public static Node Build()
    {
        var treat = new Treat_StomachFlu { firstStepType = stomachFlu_tingzhenqi, endStepType = stomachFlu_naiping };
        var layout = new TreatmentLayout(treat, new Tr_Animal_StomachFlu());
        AddStethoscope(layout);
        AddGastroscope(layout);
        AddPill(layout);
        AddMilk(layout, treat);
        return layout.Root;
    }

    private static void AddStethoscope(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), stomachFlu_tingzhenqi, Art + "stethoscope-icon", Side.Left);
        var chestPiece = Box.Around(new(-0.62f, -0.55f), new(0.8f));
        var stethoscope = layout.AddTool(new TingZhenQi_Drag(), stomachFlu_tingzhenqi, Art + "stethoscope", chestPiece, x: 0.2f, y: -0.1f, angle: -62, scale: 0.9f);
        var bar = stethoscope.jinDu = stethoscope.Node.AddChild(new Node("jinDu") { Active = false, LocalPosition = barPlace });
        bar.SetScale(BarScale);
        bar.AddSprite("frame", Art + "bar").Order = 2;
        stethoscope.fillSpr = bar.AddSprite("fill", Art + "bar-fill", x: -stethoscope.maxFillNum / 2);
        stethoscope.fillSpr.Order = 3;
        stethoscope.fillSpr.Size = stethoscope.fillSpr.Size with { X = 0 };

        // The first place lies on the belly; the others wait under "Follow" beside it, which moves with the belly too.
        var follow = layout.IllPart.AddChild("Follow").Add(new BoneFollower { BoneName = BodyPoint.Belly }).Node;
        var belly = layout.SizeOf(BodyPoint.Belly) / 2;
        for (int i = 0; i < listeningPlaces.Length; i++)
        {
            var (across, up) = listeningPlaces[i];
            var next = i + 1 < listeningPlaces.Length ? (HintPos.NextType)i : HintPos.NextType.tongPic;
            var station = i == 0
                ? layout.AddTarget(new HintPos { nextType = next }, stomachFlu_tingzhenqi, BodyPoint.Belly, across, up, PlaceSide)
                : AddLaterPlace(follow, $"HintPos{i + 1}", belly * new Vector2(across, up), next);
            station.Node.AddSprite("spot", Art + "listen-spot").Node.Add(new Bobbing { Swell = 1.12f });
        }

        var picture = follow.AddSprite("tongPic", Art + "belly-ache");
        picture.Alpha = 0;
        picture.Node.SetScale(2 * belly.X * PictureOverBelly / picture.Size.X);
        picture.Node.Add(new tongPic());

        // What the germs and the pill take away from the picture.
        picture.Node.AddSprite(nameof(stomachFlu_weijing), Art + "belly-germs").Order = TreatOrder.Ailment + 1;
        picture.Node.AddSprite(nameof(stomachFlu_weiyao), Art + "belly-pain").Order = TreatOrder.Ailment + 1;
    }

    private static HintPos AddLaterPlace(Node follow, string name, Vector2 at, HintPos.NextType next)
    {
        var node = follow.AddChild(new Node(name) { Active = false, LocalPosition = new(at.X, at.Y, 0) });
        node.AddColliderBox(PlaceSide, PlaceSide);
        return node.Add(new HintPos { stepType = stomachFlu_tingzhenqi, nextType = next });
    }

    private static void AddGastroscope(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), stomachFlu_weijing, Art + "gastroscope-icon", Side.Left);
        layout.AddTarget(new WeiJingHit(), stomachFlu_weijing, BodyPoint.Belly);
        StomachViewTemplate.AddTo(layout);
    }

    private static void AddPill(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), stomachFlu_weiyao, Art + "pill-icon", Side.Right);
        layout.TrayOf(stomachFlu_weiyao).AddSprite("dish", Art + "pill-dish", y: -0.3f).Order = TreatOrder.ToolOnTray - 1;
        layout.AddTool(new YaoPian_Drag(), stomachFlu_weiyao, Art + "pill", Box.Around(Vector2.Zero, new(0.9f)), y: 0.1f);

        // The mouth and both corners of it, so that a pill let go a little off the middle is still taken.
        foreach (float across in (float[])[0, -0.9f, 0.9f])
            layout.AddTarget(new Tr_TarHit(), stomachFlu_weiyao, BodyPoint.Mouth, across);
    }

    private static void AddMilk(TreatmentLayout layout, Treat_StomachFlu treat)
    {
        layout.AddButton(new Tr_ToolBtn(), stomachFlu_naiping, Art + "milk-icon", Side.Right);
        var spout = Box.Around(new(0, 0.95f), new(0.7f, 0.6f));
        var bottle = layout.AddTool(new NaiPing_Drag { dragRotateZ = 105 }, stomachFlu_naiping, Art + "milk", spout, x: 0.1f, y: 0.05f, angle: 82);
        bottle.naiGai = bottle.Node.AddSprite("naiGai", Art + "milk-cap", y: 1.02f);
        bottle.naiGai.Order = 1;
        layout.AddTarget(new YiShengJunHit(), stomachFlu_naiping, BodyPoint.Mouth, side: 1.4f);

        treat.milkObj = layout.Root.AddChild(new Node("milkObj") { Active = false });
        treat.milkObj.AddSprite(Art + "milk-drop").Order = TreatOrder.HeldTool + 1;
    }
}
