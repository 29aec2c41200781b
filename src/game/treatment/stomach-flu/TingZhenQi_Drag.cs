namespace PetClinic.Game.Treatment;

/// <summary>The stethoscope. Its bar fills a little at each place that has been listened to.</summary>
public sealed class TingZhenQi_Drag : Tr_Drag
{
    private const float FillPerPlace = 0.45f;

    /// <summary>The bar, which appears at its first filling.</summary>
    public Node jinDu = null!;

    /// <summary>The bar's filling; its width is the progress.</summary>
    public SpriteView fillSpr = null!;

    /// <summary>The width of the full bar.</summary>
    public float maxFillNum = 1.21f;

    protected override TrayRule WhenTaken => TrayRule.Leaves;

    public override void HitTar(Tr_TarHit tarI) => base.HitTar(tarI);

    public void AddFillFun()
    {
        jinDu.Active = true;
        float width = fillSpr.Size.X + FillPerPlace;
        fillSpr.Size = fillSpr.Size with { X = width >= 1 ? maxFillNum : width };
    }
}
