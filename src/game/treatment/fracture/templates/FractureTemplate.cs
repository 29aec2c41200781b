using static PetClinic.Game.Treatment.TreatGame.TreatStepType;

namespace PetClinic.Game.Treatment;

/// <summary>
/// Lays out the fracture. The tears are dried first; the collar and the X-ray follow in either order, and the bandage
/// comes last, once they are done. Every target sits on a named point of the patient's rig.
/// </summary>
internal static class FractureTemplate
{
    public const string Art = "treatment/fracture#";

    /// <summary>The bandage colours by picker code, in the order of the picker's tiles.</summary>
    public static readonly (string Code, string Palette)[] Bandages = [("13", "white"), ("1", "pink"), ("9", "blue"), ("5", "purple")];

    private const float TapSide = 1.4f;

    /// <summary>From the middle of an eye to the middle of its tear.</summary>
    private const float EyeToTear = 1.1f;

    public static Node Build()
    {
        var treat = new Treat_Fracture { firstStepType = fracture_zhijin, endStepType = fracture_bengdai };
        var layout = new TreatmentLayout(treat, new Tr_Animal_Fracture());
        AddSores(layout);
        AddTissue(layout);
        AddCollar(layout);
        XRayTemplate.Add(layout);
        AddBandage(layout);
        AddTaps(layout);
        return layout.Root;
    }

    /// <summary>The aching legs, which the bandage covers.</summary>
    private static void AddSores(TreatmentLayout layout)
    {
        var sores = layout.Patient.AddChild(Tr_Animal_Fracture.BoneFollowersName);
        foreach (string leg in (string[])[BodyPoint.LeftLeg, BodyPoint.RightLeg])
        {
            var follower = sores.AddChild($"sore_{leg}").Add(new BoneFollower { Skeleton = layout.Skeleton, BoneName = leg }).Node;
            follower.AddSprite("sore", Art + "sore").Node.Add(new Throb());
        }
    }

    private static void AddTissue(TreatmentLayout layout)
    {
        layout.AddButton(new Tr_ToolBtn(), fracture_zhijin, Art + "tissue-icon", Side.Left);
        layout.TrayOf(fracture_zhijin).AddSprite("box", Art + "tissue-box", y: -0.3f).Order = TreatOrder.ToolOnTray + 1;
        var tissue = new Fracture_Paper { isDefDisableSR = true, dragRotateZ = -10 };
        layout.AddTool(tissue, fracture_zhijin, Art + "tissue", Box.Around(Vector2.Zero, new(0.9f)), y: 0.35f);
        AddTear(layout, BodyPoint.LeftEye, across: 0, up: 0, drop: EyeToTear, scale: 1);
        AddTear(layout, BodyPoint.RightEye, across: 0, up: 0, drop: EyeToTear, scale: 1);
        AddTear(layout, BodyPoint.LeftCheek, across: -0.9f, up: -0.5f, drop: 0, scale: 0.7f);
        AddTear(layout, BodyPoint.RightCheek, across: 0.9f, up: -0.5f, drop: 0, scale: 0.7f);
    }

    /// <summary>A tear that runs from an eye, or a drop on a cheek. Every rig draws the same eyes, so a tear hangs as far below each.</summary>
    private static void AddTear(TreatmentLayout layout, string bodyPoint, float across, float up, float drop, float scale)
    {
        var tear = layout.AddTarget(new Dirty_Hit(), fracture_zhijin, bodyPoint, across, up);
        tear.Node.LocalY -= drop;
        tear.Node.AddSprite("tear", Art + "tear", scale: scale);
    }

    private static void AddCollar(TreatmentLayout layout)
    {
        CollarTools.AddButton(layout, fracture_touzhao, Side.Left);
        layout.AddPicker(TouZhao_UnguentToolBtn.PickerName, CollarTools.Pictures, tiles => new FractureTZ_UnguentPanel
        {
            unguent4 = tiles[0],
            unguent1 = tiles[1],
            unguent2 = tiles[2],
            unguent3 = tiles[3],
        });
        CollarTools.AddCollars(layout, fracture_touzhao);
        CollarTools.AddTarget(layout, fracture_touzhao, AnimalKind.Current.CollarSlot);
    }

    private static void AddBandage(TreatmentLayout layout)
    {
        layout.AddButton(new BengDai_UnguentToolBtn(), fracture_bengdai, Art + "bandage-icon", Side.Right);
        layout.AddPicker(BengDai_UnguentToolBtn.PickerName, [.. Bandages.Select(bandage => $"{Art}roll@{bandage.Palette}")], tiles =>
            new FractureBD_UnguentPanel { unguent_bai = tiles[0], unguent_fen = tiles[1], unguent_lan = tiles[2], unguent_zi = tiles[3] });
        foreach (var (code, palette) in Bandages)
        {
            var roll = new BengDai_Drag { unguentStr = code, dragRotateZ = 20 };
            var end = Box.Around(new(0.34f, 0), new(1, 1.1f));
            Sparkles.Add(layout.AddTool(roll, fracture_bengdai, $"{Art}roll@{palette}", end, x: -0.1f, y: 0.1f).Node.AddChild("dragPs"));
        }

        // One place covers both front legs, from the outer side of one to that of the other.
        var (left, right) = (layout.Skeleton.Bone(BodyPoint.LeftLeg), layout.Skeleton.Bone(BodyPoint.RightLeg));
        var span = (right.Origin - left.Origin) * TreatmentLayout.PatientScale;
        var legs = layout.AddSpot(nameof(Hand_TarHitBengDai), BodyPoint.LeftLeg);
        legs.LocalPosition = new(span / 2, 0);
        var size = layout.SizeOf(BodyPoint.LeftLeg);
        legs.AddColliderBox(Math.Abs(span.X) + size.X, Math.Max(size.Y, Math.Abs(span.Y) + size.Y));
        legs.Add(new Hand_TarHitBengDai { stepType = fracture_bengdai });
    }

    private static void AddTaps(TreatmentLayout layout)
    {
        layout.AddTarget(new BengDai_Click { stepType = fracture_bengdai1, isLeftHand = true }, fracture_bengdai1, BodyPoint.LeftLeg, side: TapSide);
        layout.AddTarget(new BengDai_Click { stepType = fracture_bengdai2 }, fracture_bengdai2, BodyPoint.RightLeg, side: TapSide);
    }
}
