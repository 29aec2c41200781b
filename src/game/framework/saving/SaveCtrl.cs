using System.Diagnostics.CodeAnalysis;

namespace PetClinic.Game.Framework;

/// <summary>Writes and resolves object paths, which say where a saved object sat in the hierarchy.</summary>
/// <remarks>A path starts at the nearest numbered entity above, "5003-4207?Shelf/Item", or at a root, "HallRoom/Item".</remarks>
public sealed class SaveCtrl : Component
{
    public readonly List<BaseSaveEntity> AllEntities = [];
    public readonly List<BaseSaveData> LocalSaveData = [];
    public readonly RecordMap AllSaveDatas = [];

    public static string GetHierarchyPath(BaseSaveEntity saveEntity) => GetHierarchyPath(saveEntity.entityBase.Node);

    public static string GetHierarchyPath(Node node)
    {
        string path = node.Name;
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<IEntityBase>()?.saveEntity.id is { baseId: >= 0, insId: >= 0 } anchor)
                return $"{anchor.baseId}-{anchor.insId}?{path}";
            path = $"{above.Name}/{path}";
        }

        return path;
    }

    /// <summary>Names the entry's object and puts it under the parent that its record names, or at the root.</summary>
    public static void SetHierarchyPath(SpawnManager.CrEntity crEntity)
    {
        if (crEntity is not { goData.obj: { } node, saveData.parPath: { Length: > 0 } path })
            return;

        if (path == EnteredRoomName)
            EventManager.Instance.Send(EventID.SetActiveRoom, crEntity.goData);
        FintTran(path, out Node? parent, out string name);
        node.Name = name;
        node.SetParent(parent?.IsUnder(node) == true ? null : parent);
    }

    public static Node? FindPar(string path)
    {
        FintTran(path, out Node? parent, out _);
        return parent;
    }

    public static Node? FindTran(string path) => FintTran(path, out _, out _);

    /// <summary>Looks a path up without moving anything, and answers the object that stands there now.</summary>
    public static Node? FintTran(string path, out Node? parent, out string name)
    {
        bool isAnchored = TrySplitAnchor(path, out Id anchorId, out string? below);
        string[] segments = (below ?? path).Split('/');
        name = segments[^1];
        if (isAnchored)
        {
            Node? anchor = SpawnManager.Instance.GetUsingGoData(anchorId)?.obj;
            parent = Descend(anchor, segments[..^1]) ?? anchor;
        }
        else if (segments is [var rootName, .. var between, _])
        {
            parent = Descend(rootName == EnteredRoomName ? MyGlobal.Instance.activeRoom_Tf : OnlyRoot(rootName), between);
        }
        else
        {
            parent = null;
            return OnlyRoot(name);
        }

        return parent?.Child(name);
    }

    /// <summary>Splits an anchored path into the anchor's id and the rest; false for any other text.</summary>
    public static bool TrySplitAnchor(string? path, out Id anchor, [NotNullWhen(true)] out string? below)
    {
        (anchor, below) = (Id.None, null);
        if (path?.Split('?', 2) is not [var head, var rest] || head.Split('-') is not [var baseText, var insText])
            return false;
        if (!int.TryParse(baseText, out int baseId) || !int.TryParse(insText, out int insId))
            return false;

        (anchor, below) = (new Id(baseId, insId), rest);
        return true;
    }

    private static string EnteredRoomName => DontDestory.Instance.nextSceneName.ToString();

    private static Node? Descend(Node? from, string[] names) => names.Aggregate(from, (node, name) => node?.Child(name));

    private static Node? OnlyRoot(string name) =>
        Stage.Current.Roots.Where(root => root.Name == name).ToList() is [var only] ? only : null;
}
