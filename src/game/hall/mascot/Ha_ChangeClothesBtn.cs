namespace PetClinic.Game.Hall;

/// <summary>A thing in the hall, such as the clothes rack, that opens the dress-up panel.</summary>
public sealed class Ha_ChangeClothesBtn : MyCollButton
{
    /// <summary>The analytics event of a tap.</summary>
    public string firebaseStr = "";

    private HallRoom hallRoom = null!;

    public override void InitAll()
    {
        base.InitAll();
        hallRoom = (HallRoom)RoomBase.Instance!;
        OnMouseClick += MouseClick;
    }

    public void MouseClick()
    {
        MyFlurry.LogEvent(firebaseStr);
        hallRoom.ShowMainChangeClothesPanel();
    }
}
