namespace PetClinic.Game.Services.BaseAdapt;

/// <summary>A list's content object: makes one copy of its item template per data item and hands each to a binding callback.</summary>
public sealed class BaseAdapter : Component
{
    /// <summary>The component that the creation routines run on.</summary>
    public static Component? RoutineFactory
    {
        get => routineFactory.Value;
        set => routineFactory.Value = value;
    }

    private static readonly PerRun<Component?> routineFactory = new();

    public readonly List<Node> viewList = [];
    public readonly Dictionary<int, object> modifyList = [];
    public List<object> lastDataList = [];
    public List<object> curDataList = [];

    /// <summary>The item template, kept switched off outside the adapter's object.</summary>
    public Node? adaptView;

    public CreateType type = CreateType.Immediately;
    public AdapterType aType = AdapterType.Single;
    public AdapterReloadType reloadType = AdapterReloadType.Clear;

    /// <summary>With <see cref="CreateType.Constantly"/>, a frame passes after every this many views, less one.</summary>
    public int rate = 10;

    /// <summary>Binds a view to its data item and position.</summary>
    public Action<Node, object, int>? callback;

    public event Action? CreateInstanceFinishHandle;

    public void Init<T>(List<T> list, AdapterReloadType reload = AdapterReloadType.Clear) where T : class
    {
        if (callback is null || !adaptView.IsAlive())
            return;
        curDataList = [.. list];
        reloadType = reload;
        Reload(curDataList);
    }

    /// <summary>Replaces every view; an empty list leaves the old ones.</summary>
    public void Reload(List<object>? list)
    {
        if (list is null || list.Count == 0)
            return;

        // Taken out at once: left in place until the end of the frame, they would be counted when the new views are named.
        foreach (var view in viewList)
        {
            view.Active = false;
            view.SetParent(null, keepWorld: false);
            view.Destroy();
        }

        viewList.Clear();
        modifyList.Clear();
        for (int i = 0; i < list.Count; i++)
            modifyList[i] = list[i];
        (RoutineFactory ?? this).StartRoutine(Create(list));
        lastDataList = [.. list];
    }

    private IEnumerator<Wait> Create(List<object> list)
    {
        bool immediate = type == CreateType.Immediately;
        for (int number = 0; number < list.Count;)
        {
            CreateOneInstance(number, list[number]);
            number++;
            if (!immediate && number % rate == rate - 1)
                yield return Wait.Frame;
        }

        for (int place = 0; place < Node.Children.Count; place++)
            Node.Children[place].Name = $"item_{place}";
        yield return Wait.EndOfFrame;
        CreateInstanceFinishHandle?.Invoke();
    }

    private void CreateOneInstance(int index, object item)
    {
        var view = adaptView!.Copy(Node);
        viewList.Insert(index, view);
        view.SiblingIndex = index;
        view.SetScale(1);
        view.LocalPosition = Vector3.Zero;
        view.Name = $"item_{index}";
        view.Active = true;
        callback?.Invoke(view, item, index);
    }
}
