namespace PetClinic.Game.Hall;

/// <summary>A piece whose styles are pictures shown in turn on its own node.</summary>
public sealed class Ha_ChangeDecoSpr : Ha_ChangeDeco
{
    public List<Sprite> decoSprs = [];

    private SpriteView SR = null!;

    protected override int StyleCount => decoSprs.Count;

    public override void Init(HallRoom hallRoom, HallRoom.DecoSaveData? saveData)
    {
        SR = Node.Require<SpriteView>();
        base.Init(hallRoom, saveData);
    }

    protected override void ShowStyle(int index) => SR.Sprite = decoSprs[index];
}
