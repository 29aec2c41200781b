namespace PetClinic.Game.Hall;

/// <summary>The mascot's rig and animations, and how clothes are put on any skeleton that shows her.</summary>
public static class Mascot
{
    public const string RigName = "tiko";
    public const string Idle = "moren";
    public const string Wave = "motou";
    public const string Dance = "suiji1";
    public const string Jump = "suiji2";
    public const string Admire = "suiji3";
    public const string Cheer = "kaixin";

    /// <summary>Ends the names of the hair's outlines, which are never tinted.</summary>
    public const string OutlineSuffix = "xian";

    /// <summary>The colours of her hair until others are chosen.</summary>
    public static HairTint FirstHairTint => new(new(0.941f, 0.565f, 0.549f), new(0.714f, 0.549f, 0.741f));

    /// <summary>Shows an item of the clothes table in all slots of its part; no name empties them.</summary>
    public static void Wear(this SkeletonView mascot, ClothesPartType partType, string? clothesName)
    {
        foreach (var slot in partType.Row().partData)
            mascot.SetAttachment(slot.slotName, string.IsNullOrEmpty(clothesName) ? null : slot.attaNameDic[clothesName]);
    }

    /// <summary>No name empties the slot. Answers whether it shows something now.</summary>
    public static bool SetAttachment(this SkeletonView mascot, string slotName, string? attachmentName)
    {
        mascot.Slot(slotName).Attachment = attachmentName;
        return !string.IsNullOrEmpty(attachmentName);
    }

    public static void TintHair(this SkeletonView mascot, Rgba col1, Rgba col2)
    {
        foreach (var data in ClothesPartType.hair.Row().partData)
        {
            if (data.slotName.EndsWith(OutlineSuffix, StringComparison.Ordinal))
                continue;
            var slot = mascot.Slot(data.slotName);
            slot.Colour = col1;
            slot.SetColorTintBlack(col2);
        }
    }

    /// <summary>The part's row of the clothes table.</summary>
    public static ClothesConfigModel Row(this ClothesPartType partType) =>
        UI_MainChangeClothesPanel.clothesConfigModelDic[partType];

    /// <summary>What is left of a part when its item is taken off.</summary>
    public static string DefaultItem(this ClothesPartType partType) => partType.Row().clothesNames[0];
}
