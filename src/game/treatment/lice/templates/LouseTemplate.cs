/*
 * Builds the lice treatment's node tree in code and returns its root. Build joins a Treat_Louse
 * and its patient in a TreatmentLayout, then passes that layout through one Add method per part of
 * the treatment. The nests table is shared by position: the crawling lice use entries 0 and 2, the
 * magnifier the first two, the spray all four. Reordering it therefore moves several steps at
 * once.
 */
using static PetClinic.Game.Treatment.TreatGame;
using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out the lice. The magnifier, the spray and the pill may come in any order; the plaster, on the bite, comes last,
/// once the lice are gone. Everything on the patient sits on the named points of its rig.
/// </summary>
internal static class LouseTemplate
{
    /// <summary>
    /// Sets how many tiles and how many draggable plasters are made; a fifth design would need a
    /// picture called plaster4.
    /// </summary>
    public const int PlasterDesigns = 4;

    private const string Art = "treatment/louse#";
    private const float SpotSide = 1.3f;
    /// <summary>
    /// Belly and head emitters share this rate, so the smaller crown looks the more crowded.
    /// </summary>
    private const float CrawlRate = 4;

    /// <summary>A louse's middle lies above its origin, towards its feelers.</summary>
    private const float LouseMiddle = 0.2f;

    /// <summary>
    /// Shrinks only the drawn louse; its collider sits on the parent node and keeps its full size.
    /// </summary>
    private const float LouseScale = 0.85f;

    /// <summary>Where the lice crawl and the nits lie, as parts of a body point (see <see cref="TreatmentLayout.AddSpot"/>).</summary>
    private static readonly (string Point, float Across, float Up)[] nests =
        [(BodyPoint.Skull, 0.55f, 0.75f), (BodyPoint.Neck, -0.8f, 0.1f), (BodyPoint.Belly, 0.3f, -0.4f), (BodyPoint.Thigh, 0.6f, 0.2f)];

    /// <summary>The lice of the close-up, in world units from its middle, with the way each one faces.</summary>
    private static readonly (float X, float Y, float Angle)[] lice =
    [
        (-0.95f, 1.2f, 15), (0.85f, 1.2f, -12),
        (-1.7f, -0.1f, 25), (0, -0.1f, -5), (1.7f, -0.1f, -25),
        (-0.8f, -1.35f, 10), (0.95f, -1.35f, -18),
    ];

    /// <summary>
    /// The animal type must be set before this runs, because the close-up's fur picture is chosen
    /// by it here.
    /// </summary>
    public static Node Build()
    {
        var treat = new Treat_Louse { endStepType = louse_woundplast };
        var layout = new TreatmentLayout(treat, new Tr_Animal_Louse());
        AddCrawlingLice(layout);
        AddMagnifier(layout);
        AddSpray(layout, treat);
        AddMedicine(layout);
        AddPlaster(layout);
        return layout.Root;
    }

    /// <summary>
    /// Puts one swarm on the belly and one on the head, both under a single spot node.
    /// </summary>
    private static void AddCrawlingLice(TreatmentLayout layout)
    {
        // Skull and belly, taken by their position in the table.
        var (head, body) = (nests[0], nests[2]);
        var crawling = layout.AddSpot("louseEff", body.Point, body.Across, body.Up);
        crawling.Add(Crawlers(layout.SizeOf(body.Point) * 0.9f));
        crawling.Add(new Lou_LouseEff());

        // On the head they keep to the crown, clear of the eyes.
        var crown = layout.SizeOf(head.Point) * new Vector2(0.8f, 0.4f);
        // A child of the belly spot, yet the follower ties it to the skull bone, so this swarm
        // goes along with the head.
        var onHead = crawling.AddChild("onHead").Add(new BoneFollower { BoneName = head.Point }).Node;
        // The crown is 0.4 of the head's height, so this lifts the swarm by 0.4 × 0.9 = 0.36 of
        // that height above the bone.
        onHead.AddChild("crown", 0, crown.Y * 0.9f).Add(Crawlers(crown));
    }

    /// <summary>
    /// Makes a new emitter on each call, since the belly and the head each need their own. The
    /// warm-up has lice already crawling when the patient is first seen.
    /// </summary>
    private static ParticleEmitter Crawlers(Vector2 area) => new()
    {
        Order = TreatOrder.Ailment + 2,
        Sprites = [Sprite.Named(Art + "crawler"), Sprite.Named(Art + "crawler-sleepy")],
        Loops = true,
        WarmUpSeconds = 2,
        Rate = CrawlRate,
        Shape = EmitterShape.Box,
        ShapeSize = area,
        Lifetime = (1.4f, 2.4f),
        Speed = (0.2f, 0.55f),
        Size = (0.8f, 1.05f),
        Angle = (-25, 25),
        SizeOverLife = LifeCurves.Pop,
        AlphaOverLife = LifeCurves.Twinkle,
    };

    private static void AddMagnifier(TreatmentLayout layout)
    {
        layout.AddButton(new Lou_ToolBtn_MagnifyingGlass(), louse_magnifyingGlass, Art + "magnifier-icon", Side.Left);
        layout.AddTool(new Lou_MagnifyingGlass { dragRotateZ = -10 }, louse_magnifyingGlass, Art + "magnifier",
            Box.Around(new(0.3f, 0.25f), new(1.1f)), angle: 20, scale: 0.8f);
        // Only the skull and neck nests take the magnifier.
        foreach (var (point, across, up) in nests[..2])
            layout.AddTarget(new Lou_TarHitMagnifyingGlass(), louse_magnifyingGlass, point, across, up, SpotSide);

        var (panel, backdrop) = layout.AddPanel(Lou_ToolBtn_MagnifyingGlass.PanelName, TreatOrder.CloseUp);
        // The picture's name ends in the animal type, such as lens-fur@dog_big, so each type needs
        // its own.
        Kit.Icon(panel, "fur", $"{Art}lens-fur@{treatAnimalType}").At(0, 10);
        Kit.Icon(panel, "rim", Art + "lens-rim").At(0, 10);
        // Scales world units up to canvas pixels, so that the lice table and the colliders below
        // can stay in world units. The offset of 10 matches the fur and the rim.
        var bugs = panel.AddChild(new Node("lice") { LocalScale = new(Geometry.PixelsPerUnit), LocalPosition = new(0, 10, 0) });
        foreach (var (index, (x, y, angle)) in lice.Index())
        {
            var louse = bugs.AddChild($"louse{index}", x, y);
            // Raised to the louse's middle: with a side of 1.3 and a lift of 0.2 it reaches from
            // -0.45 to 0.85. It stays upright while the drawing below is turned.
            louse.AddColliderBox(SpotSide, SpotSide, y: LouseMiddle);
            louse.AddChild(new Node("anim") { LocalAngle = angle, LocalScale = new(LouseScale) }).AddSkeleton("treatment/louse");
            louse.Add(new Lou_BugLouse());
        }

        // The lice must be below the panel by the time its OnCreate gathers them; one added later
        // would get no kill callback and would not count towards finishing the step.
        panel.Add(new Lou_UI_MagnifyingGlass { darkObj = backdrop });
    }

    private static void AddSpray(TreatmentLayout layout, Treat_Louse treat)
    {
        // The part that hits is the mist beside the can, not the can itself, so this must move
        // together with the mist sprite below.
        var mist = Box.Around(new(-1.35f, 0.55f), new(1.3f));
        layout.AddButton(new Tr_ToolBtn(), louse_potion, Art + "spray-icon", Side.Left);
        var spray = layout.AddTool(new Lou_Potion { dragRotateZ = 8 }, louse_potion, Art + "spray", mist, x: 0.2f, y: 0.1f, angle: -12).Node;
        spray.AddSprite("spray", Art + "mist", -1.3f, 0.55f, scale: 1.3f).Order = -1;
        foreach (var (point, across, up) in nests)
        {
            var spot = layout.AddTarget(new Lou_TarHitPotion(), louse_potion, point, across, up, SpotSide).Node;
            // One above the ailment's order, and so just under the crawling lice, which are drawn
            // at two above.
            spot.AddSprite("hint", Art + "spot-ring").Order = TreatOrder.Ailment + 1;
            spot.AddSprite(Art + "nits");
        }

        // Kept inactive as a pattern: LouseGhost rises, fades and destroys its own node once
        // started, so an active one would be used up at once.
        treat.louseGhostObj = layout.Root.AddChild(new Node("louseGhost") { Active = false, LocalScale = new(1.4f) });
        treat.louseGhostObj.AddSprite(Art + "ghost").Order = TreatOrder.Hints;
        treat.louseGhostObj.Add(new LouseGhost());
    }

    /// <summary>
    /// Adds no target, because Treat_Louse.InitAll makes the mouth the place for this step.
    /// </summary>
    private static void AddMedicine(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), louse_medicine, Art + "pill-icon", Side.Right);
        layout.TrayOf(louse_medicine).AddSprite("bottle", Art + "pill-bottle", -0.75f, 0.1f);
        layout.TrayOf(louse_medicine).AddSprite("dish", Art + "pill-dish", 0.65f, -0.25f);
        var pill = layout.AddTool(new Lou_Medicine(), louse_medicine, Art + "pill", Box.Around(Vector2.Zero, Vector2.One));

        // Wherever the child touches the bottle or the dish, a pill comes out.
        pill.Node.Require<ColliderBox>().Size = new(3, 1.8f);
    }

    private static void AddPlaster(TreatmentLayout layout)
    {
        // The index ties everything together: design 2 has the picture plaster2, the third tile,
        // the picker code "2" and the tool whose woundplastNameStr is "2".
        string[] designs = [.. Enumerable.Range(0, PlasterDesigns).Select(design => $"{Art}plaster{design}")];
        layout.AddButton(new Lou_ToolBtn_Woundplast(), louse_woundplast, Art + "plaster-icon", Side.Right);
        // The buttons come left to right in the order of the pictures, which is what makes a
        // tile's index its design's code.
        layout.AddPicker(Lou_UI_SeleWoundplast.PanelName, designs, buttons => new Lou_UI_SeleWoundplast { woundPlastBtns = [.. buttons] });
        foreach (var (index, design) in designs.Index())
        {
            // All designs belong to the same step; the variant code decides which one lies on the
            // tray.
            var plaster = layout.AddTool(new Lou_Woundplast { woundplastNameStr = $"{index}", dragRotateZ = -8 }, louse_woundplast, design,
                Box.Around(Vector2.Zero, new(0.8f)), angle: -8);
            Sparkles(plaster.Node.AddChild("dragPs"));
        }

        // The one bite takes whichever design was picked.
        var bite = layout.AddTarget(new Lou_TarHitWoundplast(), louse_woundplast, BodyPoint.Forehead, -0.5f, 0.15f, SpotSide);
        bite.Node.AddSprite(Art + "bite");
    }

    /// <summary>
    /// Emitting in world space leaves the sparkles behind as a trail when the plaster is dragged.
    /// </summary>
    private static void Sparkles(Node node) => node.Add(new ParticleEmitter
    {
        Sprites = [Sprite.Named("effects/particles#sparkle"), Sprite.Named("effects/particles#heart-pink")],
        Loops = true,
        InWorldSpace = true,
        Rate = 10,
        ShapeSize = new(1.4f, 0.6f),
        Lifetime = (0.4f, 0.8f),
        Speed = (0.3f, 0.9f),
        Size = (0.3f, 0.55f),
        Spin = (-90, 90),
        SizeOverLife = LifeCurves.Pop,
    });
}
