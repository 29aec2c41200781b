/*
 * Gives string lists to a BaseAdapter under a bare root node and checks how many views exist after
 * each frame, and their names, order and data. The adapter's callback records each binding in one
 * list, which the tests compare with the adapter's views and its node's children.
 */
using PetClinic.Game.Services.BaseAdapt;

namespace PetClinic.Game.Tests.Services;

/// <summary>How a list adapter makes its views, on a bare stage.</summary>
public sealed class BaseAdapterTests : FixtureScene
{
    private readonly List<(string View, string Item, int Position)> bound = [];

    private BaseAdapter NewAdapter(CreateType type)
    {
        var template = new Node("tpl");
        template.AsWidget();
        // The template is inactive, so the views made from it have to be switched on, which the
        // reload test checks.
        template.Active = false;
        var adapter = Node.CreateRoot("list").Add(new BaseAdapter { adaptView = template, type = type });
        adapter.callback = (view, item, position) => bound.Add((view.Name, (string)item, position));
        return adapter;
    }

    private static List<string> Items(int count, string prefix = "app") => [.. Enumerable.Range(0, count).Select(i => $"{prefix}{i}")];

    [Fact]
    public void SpreadOverFramesItMakesNineViewsThenTenAFrameAndNamesThemInOrder()
    {
        var adapter = NewAdapter(CreateType.Constantly);
        var made = new List<int>();
        adapter.Init(Items(25));
        made.Add(adapter.viewList.Count);
        for (int frame = 0; frame < 3; frame++)
        {
            Step();
            made.Add(adapter.viewList.Count);
        }

        // Init makes 9 at once, the first step brings 19, the second adds the 6 that remain, and
        // the third adds nothing.
        Assert.Equal([9, 19, 25, 25], made);
        Assert.Equal(Enumerable.Range(0, 25).Select(i => ($"item_{i}", $"app{i}", i)), bound);
        Assert.Equal(Enumerable.Range(0, 25).Select(i => $"item_{i}"), adapter.Node.Children.Select(child => child.Name));
    }

    [Fact]
    public void AReloadReplacesEveryViewAtOnceAndAnEmptyListKeepsThem()
    {
        var adapter = NewAdapter(CreateType.Immediately);
        adapter.Init(Items(3, "old"));
        Assert.Equal(3, adapter.viewList.Count);
        adapter.Init(Items(2, "new"));
        Assert.Equal(["item_0", "item_1"], adapter.Node.Children.Select(child => child.Name));
        adapter.Init(new List<string>());
        Step();

        // View names repeat across loads, item_0 having been bound to old0 first, so only the last
        // binding of a name counts.
        Assert.Equal(["new0", "new1"], adapter.viewList.Select(view => bound.Last(binding => binding.View == view.Name).Item));
        Assert.Equal(2, adapter.Node.Children.Count);
        Assert.All(adapter.viewList, view => Assert.True(view.Active));
    }
}
