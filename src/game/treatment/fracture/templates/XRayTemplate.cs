/*
 * Builds the node tree of the X-ray step once and hands its nodes to a FractureXG_UnguentPanel,
 * which then runs the step by switching and moving them. Add creates that panel object first,
 * because the film and both bone phases write their nodes into its fields and the dish and gap
 * keep a reference to it. In play, shards go by the tweezers' tip into the dish, whose Shou_Group
 * asks the panel for the new pieces; these go into the gap, whose Bu_Hit tells the panel that the
 * bone is done. Both listeners count child nodes to know when they are finished, so the parent of
 * a node matters here as much as its place.
 */
namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out the X-ray panel in logical pixels: the board with the bones at the top and the film of the paws below it.
/// The panel is sized to the room that the buttons and the tray leave (<see cref="CloseUpRoom"/>).
/// </summary>
internal static class XRayTemplate
{
    private const string Art = "treatment/xray#";
    private const float LegX = 200;
    private const float BreakY = 365;
    private const float DishX = 250;
    private const float DishY = 215;
    private const float CaseY = 85;
    private const float BoneScale = 0.8f;
    private const float CloseUpX = -170;
    private const float FirstBoneX = CloseUpX;
    private const float SecondBoneX = CloseUpX - 35;
    private const float BoneY = 190;

    /// <summary>The board against the film.</summary>
    private const float BoardScale = 0.85f;
    private const float PieceInCaseScale = 1.5f;
    private const float PieceInCaseAngle = 10;
    private const float PieceSpacing = 76;
    /// <summary>
    /// Vertical distance between pieces set in the gap, before BoneScale: 26 * 0.8 puts them 20.8
    /// apart.
    /// </summary>
    private const float PlacedPitch = 26;
    private const float ShardScale = 1.5f;

    /// <summary>The side of what the tweezers can take, at its own scale of 1.</summary>
    private const float PickSide = 90;

    private static readonly Vector2 tweezersRest = new(372, 170);
    private static readonly Vector2 tipOffset = new(0, -150);

    public static void Add(TreatmentLayout layout)
    {
        layout.AddButton(new XGuang_UnguentToolBtn(), TreatGame.TreatStepType.fracture_xguang, FractureTemplate.Art + "xray-icon", Side.Right);
        layout.AddTarget(new XG_Hit(), TreatGame.TreatStepType.fracture_xguang, BodyPoint.RightLeg);

        var (panel, backdrop) = layout.AddPanel(XGuang_UnguentToolBtn.PanelName, TreatOrder.Picker);
        var xRay = new FractureXG_UnguentPanel { darkObj = backdrop };
        AddFilm(panel, xRay);
        // The board starts at banY1, the height to which OverBuZhou1Fun brings it back after
        // swapping the bones.
        xRay.ban = panel.AddChild("ban", 0, xRay.banY1);
        xRay.ban.SetScale(BoardScale);
        xRay.ban.AddImage("board", Art + "board").At(0, 192).Untouchable();
        xRay.buzhou1 = xRay.ban.AddImage("buzhou1", Art + "step-1").At(DishX, 326).Untouchable().Node;
        xRay.buzhou2 = xRay.ban.AddImage("buzhou2", Art + "step-2").At(DishX, 326).Untouchable().Node;
        // Only the first step's picture shows at the start; OverBuZhou1Fun swaps the two while the
        // board is down.
        xRay.buzhou2.Active = false;
        // The order of the shards sets their names, shard1 to shard3, and their places in the dish
        // from left to right. Offsets are from the bone's middle: the first shard here lies at x
        // -170 - 10 = -180, y 190 + 36 = 226.
        AddPhase(xRay, isFirst: true, boneX: FirstBoneX, shards: [("shard-a", -10, 36, 0), ("shard-b", 8, 0, 20), ("shard-c", -6, -36, -10)]);
        AddPhase(xRay, isFirst: false, boneX: SecondBoneX, shards: [("shard-c", 4, 38, 150), ("shard-a", -10, 2, 100), ("shard-b", 8, -36, 200)]);
        // One glow serves both bones, so it hangs on the board and not in a group, halfway between
        // them: (-170 - 205) / 2 = -187.5.
        xRay.effect = xRay.ban.AddImage("effect", Art + "mend-glow").At((FirstBoneX + SecondBoneX) / 2, BoneY).Untouchable().Node;
        xRay.effect.SetScale(BoneScale);
        xRay.effect.Active = false;
        AddTweezers(panel);
        panel.Add(xRay);

        // The panel takes a while to play, so the way out stays in reach above it.
        layout.Canvas.RequireChild("backBtn").Add(new SortLayer { Order = TreatOrder.Picker + 1 });
    }

    /// <summary>The film of both front legs, its pictures standing on its bottom edge.</summary>
    private static void AddFilm(Node panel, FractureXG_UnguentPanel xRay)
    {
        // The film starts at downY; the panel's Show slides it up.
        xRay.shou = panel.AddChild("shou", 0, xRay.downY);
        xRay.shou.AddImage("film", Art + "film").Untouchable();
        xRay.sui1 = Picture(xRay.shou, "sui1", "long-broken", -LegX, BreakY, active: true);
        xRay.sui2 = Picture(xRay.shou, "sui2", "long-broken", LegX, BreakY, active: true);
        xRay.shoubu1 = Picture(xRay.shou, "shoubu1", "long-emptied", -LegX, BreakY, active: false);
        xRay.shoubu2 = Picture(xRay.shou, "shoubu2", "long-emptied", LegX, BreakY, active: false);
        // A negative x scale mirrors the same broken-leg picture for the other leg.
        xRay.sui2.LocalScale = new(-1, 1);
    }

    /// <summary>
    /// One bone on the light box: its broken pieces, the dish they go in, and, hidden until then, the case of new
    /// pieces and the gap that takes them.
    /// </summary>
    private static void AddPhase(FractureXG_UnguentPanel xRay, bool isFirst, float boneX, (string Sprite, float X, float Y, float Angle)[] shards)
    {
        string n = isFirst ? "1" : "2";
        var group = xRay.ban.AddChild($"group{n}");
        // The second group stays inactive until the first bone is whole.
        group.Active = isFirst;
        var bg = group.AddImage($"bg{n}", Art + "closeup").At(CloseUpX, BoneY).Untouchable().Node;
        if (!isFirst)
            bg.LocalScale = new(-1, 1);
        var broken = Picture(group, $"posui{n}", "bone-broken", boneX, BoneY, active: true);
        var whole = Picture(group, $"wanzheng{n}", "bone-whole", boneX, BoneY, active: false);
        broken.SetScale(BoneScale);
        whole.SetScale(BoneScale);

        var dish = group.AddImage($"dish{n}", Art + "dish").At(DishX, DishY).Untouchable().Node;
        dish.AddColliderBox(260, 130);
        // Holds nothing but the delivered pictures, since Shou_Group takes the number of its
        // children as the number of shards to wait for.
        var sui = dish.AddChild("sui");
        for (int i = 0; i < shards.Length; i++)
        {
            var (sprite, x, y, angle) = shards[i];
            var piece = Pickable(group, $"shard{i + 1}", sprite, boneX + x, BoneY + y);
            (piece.LocalAngle, piece.LocalScale) = (angle, new(ShardScale));
            // It must bear the same name as its shard: the tip returns the name of the piece it
            // gives up, and Shou_Group looks up the picture by it. The three stand at x -62, 0 and
            // 62 in the dish.
            var delivered = Picture(sui, $"shard{i + 1}", sprite, (i - 1) * 62, 4, active: true);
            (delivered.LocalAngle, delivered.LocalScale) = (angle, new(ShardScale));
            // The node stays active and only its visual is off, because Shou_Group turns on the
            // visual alone.
            delivered.Require<Visual>().Enabled = false;
        }

        dish.Add(new Shou_Group { isBuZhou1 = isFirst, theTool = xRay, sui = sui });

        var newPieces = group.AddChild($"bu{n}");
        newPieces.Active = false;
        newPieces.AddImage("case", Art + "case").At(DishX, CaseY).Untouchable();
        // Bu_Hit counts this node's children, so the case and the loose pieces hang on newPieces
        // beside it.
        var gap = newPieces.AddChild("gap", boneX + 2 * BoneScale, BoneY);
        gap.AddColliderBox(130, 150);
        for (int i = 0; i < 3; i++)
        {
            var piece = Pickable(newPieces, $"piece{i + 1}", $"piece{i + 1}", DishX + (i - 1) * PieceSpacing, CaseY + 14);
            (piece.LocalAngle, piece.LocalScale) = (PieceInCaseAngle, new(PieceInCaseScale));
            // Bu_Hit shows these in child order, whichever piece is brought, so the gap fills from
            // the top: y 20.8, 0, then -20.8.
            var placed = Picture(gap, $"placed{i + 1}", $"piece{i + 1}", 0, (1 - i) * PlacedPitch * BoneScale, active: true);
            placed.SetScale(BoneScale);
            placed.Require<Visual>().Enabled = false;
        }

        gap.Add(new Bu_Hit { isBuZhou1 = isFirst, theTool = xRay });
        if (isFirst)
            (xRay.group1, xRay.bg1, xRay.posui1, xRay.wanzheng1, xRay.bu1) = (group, bg, broken, whole, newPieces);
        else
            (xRay.group2, xRay.bg2, xRay.posui2, xRay.wanzheng2, xRay.bu2) = (group, bg, broken, whole, newPieces);
    }

    /// <summary>
    /// The large collider on the body takes the finger, while the small one on the tip meets bones
    /// and dishes. NieZi_Hit sits on the tip alone, so contacts of the body do not count as the
    /// tip's.
    /// </summary>
    private static void AddTweezers(Node panel)
    {
        var tweezers = panel.AddChild("niezi", tweezersRest.X, tweezersRest.Y);
        tweezers.AddImage("picture", Art + "tweezers").Untouchable();
        tweezers.AddColliderBox(170, 340);
        // Keep this node free of fixed children: NieZi_Hit treats any child as a held piece, and
        // ClearItemFun destroys the first.
        var tip = tweezers.AddChild("tip", tipOffset.X, tipOffset.Y);
        var hitBox = tip.AddColliderBox(56, 56);
        // Off until the tweezers are pressed, so that they take nothing while they lie at rest.
        hitBox.Enabled = false;
        tip.Add(new NieZi_Hit());
        tweezers.Add(new NieZi_Drag { dragParent = panel, hitBox = hitBox });
    }

    /// <summary>A piece the tweezers can take.</summary>
    private static Node Pickable(Node parent, string name, string sprite, float x, float y)
    {
        var piece = parent.AddImage(name, Art + sprite).At(x, y).Untouchable().Node;
        piece.AddColliderBox(PickSide, PickSide);
        piece.Add(new SuiGuTou_Trigger());
        return piece;
    }

    /// <summary>
    /// Inactive pictures are hidden as whole nodes, for the panel to activate later.
    /// </summary>
    private static Node Picture(Node parent, string name, string sprite, float x, float y, bool active)
    {
        var picture = parent.AddImage(name, Art + sprite).At(x, y).Untouchable().Node;
        picture.Active = active;
        return picture;
    }
}
