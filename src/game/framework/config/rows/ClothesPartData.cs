namespace PetClinic.Game.Framework;

/// <summary>The attachment that each item of an outfit part shows in one skeleton slot.</summary>
public sealed class ClothesPartData
{
    public string slotName = "";
    public string? clothesDef;
    public string? clothes1;
    public string? clothes2;
    public string? clothes3;
    public string? clothes4;
    public string? clothes5;
    public string? clothes6;
    public string? clothes7;
    public string? clothes8;
    public string? clothes9;
    public string? clothes10;

    /// <summary>The fields above, by their names.</summary>
    public Dictionary<string, string?> attaNameDic = [];
}
