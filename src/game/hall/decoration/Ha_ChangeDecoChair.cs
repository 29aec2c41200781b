namespace PetClinic.Game.Hall;

/// <summary>The seating. Each style has its own waiting places, and the clients move to those of the style on show.</summary>
public sealed class Ha_ChangeDecoChair : Ha_ChangeDeco
{
    public List<ChairDetail> chairDetailList = [];

    public List<Ha_WaitArea> GetNowWaitAreas() =>
        chairDetailList.First(detail => detail.chairObj == decoObjList[ShownIndex]).waitAreaList;

    public override void SwitchDecoIndex(int addIndex, bool isWear)
    {
        var oldAreas = GetNowWaitAreas();
        base.SwitchDecoIndex(addIndex, isWear);
        var newAreas = GetNowWaitAreas();
        if (oldAreas == newAreas)
            return;
        foreach (var (from, to) in oldAreas.Zip(newAreas))
            MoveClient(from, to);
    }

    private static void MoveClient(Ha_WaitArea from, Ha_WaitArea to)
    {
        if (from.nowClient is not { } client)
            return;
        if (client.Node.Parent == from.Node)
        {
            (client.tarWaitArea, to.nowClient) = (to, client);
            client.PutInWaitArea(isInit: true);
        }
        else
        {
            client.MoveToWaitArea(to);
        }

        from.nowClient = null;
    }

    /// <summary>One style's object with its waiting places, in the order in which they are filled.</summary>
    [Copied]
    public sealed class ChairDetail
    {
        public Node chairObj = null!;
        public List<Ha_WaitArea> waitAreaList = [];
    }
}
