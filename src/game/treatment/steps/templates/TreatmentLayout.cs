using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out what every treatment has (scenery, patient, tray, wish, back button) and lets its template add buttons,
/// tools and targets. A template is built anew for each patient, so it holds that one animal and targets that fit it.
/// Lengths are world units.
/// </summary>
internal sealed class TreatmentLayout
{
    /// <summary>How much larger than its rig the patient is shown.</summary>
    public const float PatientScale = 1.15f;

    private const float LeastToolSide = 1.7f;
    private const float LeastTargetSide = 1.1f;
    private const float ButtonInset = 165;
    private const float TopButtonY = 205;
    private const float ButtonPitch = 190;
    private const float TrayY = -4.1f;

    /// <summary>The tray's middle lies left of its pivot, which is close to the edge of a narrow screen.</summary>
    private const float TrayMiddleX = -1.1f;

    private readonly Tr_Plate plate;
    private readonly Dictionary<Side, int> buttonCounts = [];

    public TreatmentLayout(TreatBase treatment, Tr_AnimalBase patient)
    {
        Root = new Node(treatment.GetType().Name);
        Root.Add(treatment);
        TreatScenery.AddTo(Root);
        Skeleton = Root.AddChild("anim").AddChild(treatAnimalType.ToString(), 0, TreatScenery.TableY)
            .AddChild(new Node("skeleton") { LocalScale = new(PatientScale) }).AddSkeleton($"animals/{treatAnimalType}");
        Patient = EquipPatient(Skeleton.Node.Parent!, patient);
        IllPart = Root.AddChild("animal_common").Add(new SortLayer { Order = TreatOrder.Ailment }).Node;
        WishTemplates.AddBubble(Root);

        var tray = Root.AddChild("plate", 0, TrayY);
        tray.Add(new SortGroup { Order = TreatOrder.Tray });
        tray.AddSprite("treatment/room#tray");
        plate = treatment.plate = tray.Add(new Tr_Plate());

        Canvas = Root.AddCanvas(TreatOrder.Buttons).Node;
        Kit.BackButton(Canvas);
        WishTemplates.AddButtons(Canvas);
    }

    public Node Root { get; }
    public Node Canvas { get; }
    public Node Patient { get; }
    public SkeletonView Skeleton { get; }

    /// <summary>The parent of all targets. It is not scaled, and what lies under it sorts just above the patient.</summary>
    public Node IllPart { get; }

    /// <summary>The size of a body part as shown.</summary>
    public Vector2 SizeOf(string bodyPoint) => Skeleton.Bone(bodyPoint).Size * PatientScale;

    /// <summary>Adds the next button of the left or right column, from the top down. Three fit on the left, two on the right.</summary>
    public T AddButton<T>(T behaviour, TreatStepType step, string icon, Side side) where T : Tr_ToolBtn
    {
        int row = buttonCounts[side] = buttonCounts.GetValueOrDefault(side, -1) + 1;
        var (anchor, x) = side == Side.Left ? (Anchor.Left, ButtonInset) : (Anchor.Right, -ButtonInset);
        var button = Kit.RoundButton(Canvas, $"{step}Btn", icon).At(anchor, x, TopButtonY - row * ButtonPitch).Node;
        Kit.CompleteBadge(button);
        behaviour.stepType = step;
        return button.Add(behaviour);
    }

    /// <summary>The node that the tray shows for a step, at its middle. The hollow is about 3.1 wide and 1.7 high.</summary>
    public Node TrayOf(TreatStepType step) => plate.Node.Child(step.ToString()) ?? plate.Node.AddChild(step.ToString(), TrayMiddleX);

    /// <summary>Lays a tool on its step's tray. <paramref name="tip"/> is the part of its picture that does the work.</summary>
    public T AddTool<T>(T tool, TreatStepType step, string sprite, Box tip, float x = 0, float y = 0, float angle = 0, float scale = 1)
        where T : Tr_Drag
    {
        var node = TrayOf(step).AddChild(new Node(typeof(T).Name) { LocalPosition = new(x, y, 0), LocalAngle = angle, LocalScale = new(scale) });
        node.Add(new SortGroup { Order = TreatOrder.ToolOnTray });
        var drawn = node.AddSprite(sprite).Sprite!.Bounds;
        var grip = Vector2.Max(drawn.Size / Geometry.PixelsPerUnit, new(LeastToolSide / Math.Min(scale, 1)));
        node.Add(new ColliderBox { Size = grip, Offset = drawn.Centre / Geometry.PixelsPerUnit });
        tool.hitColl = node.AddChild("hit", tip.Centre.X, tip.Centre.Y).AddColliderBox(tip.Width, tip.Height);
        tool.stepType = step;
        return node.Add(tool);
    }

    /// <summary>
    /// A node that moves with a body part. <paramref name="across"/> and <paramref name="up"/> run from -1 to 1 over the
    /// part, so the same numbers suit every body.
    /// </summary>
    public Node AddSpot(string name, string bodyPoint, float across = 0, float up = 0)
    {
        var follower = IllPart.AddChild($"on_{bodyPoint}").Add(new BoneFollower { BoneName = bodyPoint }).Node;
        var offset = SizeOf(bodyPoint) / 2 * new Vector2(across, up);
        return follower.AddChild(name, offset.X, offset.Y);
    }

    /// <summary>A target on a body part, placed as <see cref="AddSpot"/> does.</summary>
    public T AddTarget<T>(T target, TreatStepType step, string bodyPoint, float across = 0, float up = 0, float side = LeastTargetSide)
        where T : Tr_TarHit
    {
        var node = AddSpot(typeof(T).Name, bodyPoint, across, up);
        node.AddColliderBox(side, side);
        target.stepType = step;
        return node.Add(target);
    }

    /// <summary>A hidden panel in the middle of the canvas, and its hidden backdrop, for a <see cref="Tr_UIBase"/>.</summary>
    public (Node Panel, Node Backdrop) AddPanel(string name, int order)
    {
        var backdrop = Kit.Backdrop(Canvas, $"{name}_dark");
        (backdrop.Order, backdrop.Node.Active) = (order - 1, false);
        var panel = Canvas.AddChild(new Node(name) { Active = false });
        panel.Add(new SortLayer { Order = order });
        return (panel, backdrop.Node);
    }

    private Node EquipPatient(Node node, Tr_AnimalBase behaviour)
    {
        var (size, middle) = (SizeOf(BodyPoint.Figure), Skeleton.Bone(BodyPoint.Figure).Origin * PatientScale);
        node.Active = false;
        node.Add(new SortGroup { Order = TreatOrder.Patient });
        node.AddColliderBox(size.X, size.Y, middle.X, middle.Y);
        node.Add(behaviour);

        Follow(node.AddChild("stuffPoint"), BodyPoint.Toy).Add(new SortGroup { Order = 1 });
        var mouth = Follow(node.AddChild("mouth"), BodyPoint.Mouth);
        mouth.AddColliderBox(2, 1.6f);
        mouth.Add(new Tr_AnimalMouth());
        return node;
    }

    private Node Follow(Node node, string bodyPoint) => node.Add(new BoneFollower { Skeleton = Skeleton, BoneName = bodyPoint }).Node;
}
