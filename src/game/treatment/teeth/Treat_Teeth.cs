namespace PetClinic.Game.Treatment;

/// <summary>The teeth: floss, drill, scrape and brush, all in a close-up of the open mouth.</summary>
public sealed class Treat_Teeth : TreatBase
{
    private const float SecondsBeforeClosing = 1.5f;
    private const float ZoomSeconds = 0.3f;

    public ImageView stepBtn1 = null!;
    public ImageView stepBtn2 = null!;
    public ImageView stepBtn3 = null!;
    public ImageView stepBtn4 = null!;

    /// <summary>The close-up. Its own sprite veils the room.</summary>
    public Node teethGroup = null!;

    /// <summary>The dirty spots.</summary>
    public Node animal_common = null!;

    public override void InitAll()
    {
        base.InitAll();
        treatGame.onFinAllTreat += () => this.DelayCall(SecondsBeforeClosing, () =>
        {
            teethGroup.Require<SpriteView>().Enabled = false;
            CloseView();
        });
        float scale = CloseUpRoom.ScaleWithin(this, teethGroup.RequireInChild("bg"), HallRoom.CalculateScale(1, 1.2f));
        animal_common.SetScale(scale);
    }

    /// <summary>Puts the close-up away so that the patient can be seen. No event calls it: a wish leaves the view open.</summary>
    public void OnNeedWander(WanderType wantedType)
    {
        CloseView();
        plate.HidePlate();
    }

    /// <summary>Brings the close-up back.</summary>
    public void FullfillWander()
    {
        LetButtonsBeTouched(true);
        teethGroup.ScaleTo(1, ZoomSeconds).Then(() => animal_common.Active = true);
    }

    private void CloseView()
    {
        LetButtonsBeTouched(false);
        teethGroup.ScaleTo(0, ZoomSeconds);
        animal_common.Active = false;
    }

    private void LetButtonsBeTouched(bool touchable) =>
        stepBtn1.TakesPointer = stepBtn2.TakesPointer = stepBtn3.TakesPointer = stepBtn4.TakesPointer = touchable;
}
