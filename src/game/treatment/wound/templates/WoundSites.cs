using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Puts the scrapes on the patient: one on the brow, one on the arm and one on the tummy, each with what belongs to it.
/// Each lies on a named point of the rig and moves with it. Lengths are world units at the site's own scale.
/// </summary>
internal static class WoundSites
{
    // Back to front.
    public const int ShavedOrder = TreatOrder.Ailment + 1;
    public const int RedOrder = TreatOrder.Ailment + 2;
    public const int WoundOrder = TreatOrder.Ailment + 3;
    public const int DabOrder = TreatOrder.Ailment + 4;
    public const int TuftsOrder = TreatOrder.Ailment + 5;
    public const int DirtOrder = TreatOrder.Ailment + 6;
    public const int LeafOrder = TreatOrder.Ailment + 7;
    public const int HintOrder = TreatOrder.Ailment + 8;

    private const string Art = WoundTemplate.Art;
    private const float PatchSide = 1.5f;
    private const float WoundSide = 1.2f;
    private const float SpeckSide = 1.1f;
    private const float MudScale = 0.8f;

    private static readonly Site[] sites =
    [
        new(BodyPoint.Forehead, Across: -0.3f, Up: -0.1f, Scale: 0.85f, Fur: "tufts",
            Dirt: [(0.7f, -0.3f)], Leaves: [(-0.62f, 0.45f, 30, "leaf"), (0.55f, 0.55f, -40, "leaf-gold")]),
        new(BodyPoint.RightLeg, Across: 0, Up: 0.25f, Scale: 0.72f, Fur: "tufts-limb",
            Dirt: [(-0.6f, -0.55f)], Leaves: [(0.5f, 0.6f, -20, "leaf")]),
        new(BodyPoint.Belly, Across: -0.3f, Up: 0.1f, Scale: 0.85f, Fur: "tufts-belly",
            Dirt: [(0.72f, 0.5f), (-0.7f, -0.45f)], Leaves: [(0.7f, -0.4f, 120, "leaf-gold")]),
    ];

    /// <summary>How many leaves the patient brings, and so how many places the dish needs.</summary>
    public static int LeafCount => sites.Sum(site => site.Leaves.Length);

    public static void AddTo(TreatmentLayout layout)
    {
        foreach (var site in sites)
            AddSite(layout, site);
    }

    private static void AddSite(TreatmentLayout layout, Site site)
    {
        var spot = layout.AddSpot($"wound_{site.BodyPoint}", site.BodyPoint, site.Across, site.Up);
        spot.SetScale(site.Scale);
        string kind = TreatGame.treatAnimalType.ToString();

        var hair = Target(spot, "hair", Art + "shaved", ShavedOrder, PatchSide, new Wound_TarHitHair { stepType = wound_cutHair });
        hair.Node.AddSprite("hint", Art + "shave-ring").Order = HintOrder;
        hair.Node.AddSprite("tufts", $"{Art}{site.Fur}@{kind}").Order = TuftsOrder;

        Target(spot, "redness", Art + "redness", RedOrder, PatchSide, new Tr_TarHitFadeSR { stepType = wound_wipeRed });
        Target(spot, "wound", Art + "scrape", WoundOrder, WoundSide, new Wound_tarHitWound { stepType = wound_wounds });
        foreach (var (x, y) in site.Dirt)
            Target(spot, "dirt", Art + "mud", DirtOrder, SpeckSide, new Tr_TarHitFadeSR { stepType = wound_cleanDirty }, x, y, MudScale);
        foreach (var (x, y, angle, look) in site.Leaves)
            Target(spot, "leaf", Art + look, LeafOrder, SpeckSide, new Tr_TarHit { stepType = wound_leaves }, x, y).Node.LocalAngle = angle;
    }

    /// <summary>A target drawn at the site's scale, whose collider keeps its size as shown.</summary>
    private static T Target<T>(Node spot, string name, string sprite, int order, float side, T target, float x = 0, float y = 0, float scale = 1)
        where T : Tr_TarHit
    {
        var view = spot.AddSprite(name, sprite, x, y, scale);
        view.Order = order;
        float unscaled = side / (spot.LocalScale.X * scale);
        view.Node.AddColliderBox(unscaled, unscaled);
        return view.Node.Add(target);
    }

    /// <summary>A scrape on a named point. <c>Fur</c> is the drawing of the fur round it: of the coat, the tummy or a leg.</summary>
    private sealed record Site(
        string BodyPoint, float Across, float Up, float Scale, string Fur, (float X, float Y)[] Dirt, (float X, float Y, float Angle, string Look)[] Leaves);
}
