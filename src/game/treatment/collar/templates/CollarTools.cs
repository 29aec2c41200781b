using static PetClinic.Game.Treatment.TreatGame;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out a collar step for any treatment: the button, the four collars on the tray and the place on the head. The
/// plain collar comes first in the picker, as it is the free choice.
/// </summary>
internal static class CollarTools
{
    /// <summary>What the patients' collar slots call their collars, before the code.</summary>
    public const string AttachmentPrefix = "quan";

    private const string Art = "treatment/collar#";
    private const float HeldAngle = -8;
    private const float TargetSide = 1.8f;
    private const float TrayScale = 0.85f;

    /// <summary>The codes of the collars, in the order of the picker's tiles, with their pictures.</summary>
    public static readonly (string Code, string Picture)[] Collars =
        [("4", Art + "collar-plain"), ("1", Art + "collar-sunflower"), ("2", Art + "collar-melon"), ("3", Art + "collar-starry")];

    /// <summary>The pictures of the picker's tiles, left to right.</summary>
    public static string[] Pictures => [.. Collars.Select(collar => collar.Picture)];

    public static TouZhao_UnguentToolBtn AddButton(TreatmentLayout layout, TreatStepType step, Side side) =>
        layout.AddButton(new TouZhao_UnguentToolBtn(), step, Art + "collar-icon", side);

    /// <summary>Lays all four collars in the same place on the tray; the choice leaves one of them there.</summary>
    public static void AddCollars(TreatmentLayout layout, TreatStepType step)
    {
        var middle = Box.Around(Vector2.Zero, new(1.3f, 0.9f));
        foreach (var (code, picture) in Collars)
        {
            var collar = layout.AddTool(new TouZhao_Drag { unguentStr = code, dragRotateZ = HeldAngle }, step, picture, middle, y: 0.1f, scale: TrayScale);
            Sparkles.Add(collar.Node.AddChild("dragPs"));
        }
    }

    /// <summary>The place where a collar goes on, over the head, and the slot that then shows it.</summary>
    public static Head_TarHitTouZhao AddTarget(TreatmentLayout layout, TreatStepType step, string slotName) =>
        layout.AddTarget(
            new Head_TarHitTouZhao { theSlotName = slotName, attachmentFirstName = AttachmentPrefix }, step, BodyPoint.Skull, side: TargetSide);
}
