namespace PetClinic.Game.Hall;

// The medals that are in the window, or on their way into or out of it.
public sealed partial class UI_EditMedalPanel
{
    private const int SparkleOrder = 305;

    private readonly List<UI_EM_MedalItem> windowMedalItems = [];

    public ColliderBox medalWindowColl2D { get; private set; } = null!;

    /// <summary>The parent of the medals that do not rest in the window, and of the window itself.</summary>
    internal Node Board => medalWindowColl2D.Node.Parent!;

    /// <summary>Hangs a saved medal at its place in the window.</summary>
    public void PutInMedalWindow_Init(int medalId, float lpos_x, float lpos_y)
    {
        var medal = CreateMedal(medalId, medalWindowColl2D.Node);
        medal.Node.LocalPosition = new(lpos_x, lpos_y, 0);
        windowMedalItems.Add(medal);
    }

    /// <summary>Slides a dropped medal wholly into the window. It counts as hung once it has arrived, and only once however
    /// often it was dropped on the way.</summary>
    public void PutInMedalWindow(UI_EM_MedalItem medalItem)
    {
        var window = medalWindowColl2D.Node;
        var room = Box.Around(window.LocalPosition.Flat(), medalWindowColl2D.Size - medalItem.Size);
        medalItem.GlideTo(Vector2.Clamp(medalItem.Node.LocalPosition.Flat(), room.Min, room.Max), () =>
        {
            if (!windowMedalItems.Contains(medalItem))
                windowMedalItems.Add(medalItem);
            medalItem.Node.SetParent(window);
            medalItem.Bounce(() => Sparkle(medalItem.Node.Position));
        });
    }

    public void PutOutMedalWindow(UI_EM_MedalItem medalItem) => windowMedalItems.Remove(medalItem);

    internal UI_EM_MedalItem CreateMedal(int medalId, Node parent)
    {
        var medal = dragMedalObj.Create(parent).Require<UI_EM_MedalItem>();
        medal.SetMedal(medalId);
        return medal;
    }

    internal void DestroyMedal(UI_EM_MedalItem medalItem)
    {
        onMedalDestroy?.Invoke(medalItem);
        medalItem.Node.Destroy();
    }

    private void Sparkle(Vector3 position)
    {
        if (SpawnManager.Instance.CreatEffect(EffectBaseIdType.buLing, Node, position)?.obj is { } effect)
            effect.AddOrGetComponent<SortGroup>().Order = SparkleOrder;
    }
}
