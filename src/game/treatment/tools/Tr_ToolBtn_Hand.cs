namespace PetClinic.Game.Treatment;

/// <summary>A button whose tool is dragged straight out of it: its touch item chooses the step, so the finger is known.</summary>
public sealed class Tr_ToolBtn_Hand : Tr_ToolBtn
{
    public TouchItem touchItem => Node.Require<TouchItem>();

    // The same press reaches the touch item; choosing the step twice would put the tool away again.
    protected override void OnPressed() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        touchItem.MyOnTouchDown += () =>
        {
            if (!isFin)
                treatGame.SeleToolBtn(this);
        };
    }
}
