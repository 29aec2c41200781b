using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>Lays out the close-up of an ear, in the patient's colours, with its bits of dirt, and the swab on its tray.</summary>
internal static class EarCloseUp
{
    private const string Art = "treatment/ear#";
    private const float PatchSide = 0.95f;
    private const float PatchScale = 1.25f;

    // Where the bits lie in the lens, whose glass has a radius of 2.6: far enough apart that a swab rubbing one misses the others.
    private static readonly (string Sprite, float X, float Y)[] patches =
    [
        ("dirt-fluff", 0.08f, -0.9f), ("dirt-wax", -0.5f, 1.45f), ("dirt-crumbs", 1.2f, 0.45f), ("dirt-leaf", -1.35f, 0.1f),
        ("dirt-straw", 1.3f, -1.75f),
    ];

    public static void AddTo(TreatmentLayout layout)
    {
        var (panel, backdrop) = layout.AddPanel(Ear_UI_MagnifyingGlass.PanelName, TreatOrder.CloseUp);
        panel.AddSprite("bg", $"{Art}closeup@{TreatGame.treatAnimalType}");
        var view = panel.Add(new Ear_UI_MagnifyingGlass { darkObj = backdrop });
        foreach (var (sprite, x, y) in patches)
        {
            var patch = panel.AddSprite(sprite, Art + sprite, x, y);
            patch.Order = TreatOrder.CloseUp + 1;
            patch.Node.SetScale(PatchScale);
            patch.Node.AddColliderBox(PatchSide, PatchSide);
            view.dirtyTarHits.Add(patch.Node.Add(new Ear_TarHitDirty { stepType = ear_cleanDirty }));
        }

        AddSwab(layout);
    }

    private static void AddSwab(TreatmentLayout layout)
    {
        var tray = layout.TrayOf(ear_cleanDirty);
        var tip = Box.Around(new(-1.08f, 0), new(0.55f));
        layout.AddTool(new ear_Swab { dragRotateZ = -30 }, ear_cleanDirty, Art + "swab", tip, x: 0.2f, y: 0.1f, angle: 70);
        tray.AddSprite("pot", Art + "swab-pot", 0.3f, -0.25f).Order = TreatOrder.ToolOnTray + 1;
    }
}
