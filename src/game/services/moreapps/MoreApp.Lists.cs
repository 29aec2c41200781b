/*
 * Turns the server's answer into items and hands them to the adapters. LoadIcons chooses between
 * the two side lists and the seasonal column; each loader builds its AppItem list and passes it to
 * an adapter's Init. For every view it makes, the adapter calls AppInfoDVCallback, which ties view
 * and item together and starts the icon's fetch. LoadIcons needs serverData to be set.
 */
using PetClinic.Game.Services.BaseAdapt;

namespace PetClinic.Game.Services;

public sealed partial class MoreApp
{
    private void LoadIcons()
    {
        if (m_ifChristmas)
        {
            ba_l.Node.Active = ba_r.Node.Active = false;
            LoadChristmasListData();
        }
        else
        {
            var (main, sub) = m_ifRightFirst ? (ba_r, ba_l) : (ba_l, ba_r);
            // The main list must be filled first, because the second starts from its count: after
            // 4 main icons out of 10 apps it begins at index 4.
            LoadSingleListData(main, isMain: true);
            LoadSingleListData(sub, isMain: false);
        }

        rts_chiristas.Node.Active = m_ifChristmas;
        // The label is inside the seasonal column, so it is seen only in that form.
        txt_ad.Active = m_ifShowAdTxt;
    }

    private void LoadSingleListData(BaseAdapter adapter, bool isMain)
    {
        if (!isMain && !m_ifShowSubList)
            return;

        // Read once into a local, because the property builds a new list, without the null
        // entries, at each call.
        var apps = serverData!.Apps;
        var (list, layout, margins) = adapter == ba_l ? (l_apps, m_llayout, m_lborderRange) : (r_apps, m_rlayout, m_rborderRange);
        var mainList = adapter == ba_l ? r_apps : l_apps;
        // The second list goes on after the main one, or repeats the last app; with no apps at all it has none to repeat.
        int start = isMain ? 0 : Math.Max(0, Math.Min(mainList.Count, apps.Count - 1));
        int count;
        var place = adapter.Node.AsWidget();
        if (layout == EAppIconLayout.ConstraitBetweenWidgets)
        {
            place.AnchoredPosition = new(0, (margins.Y - margins.X) / 2);
            // Only whole icons count. With margins of 200 and 260, (1080 - 460) / 215 = 2.88 gives
            // 2 icons, and the list is moved by (260 - 200) / 2 = 30 to the middle of the free
            // space.
            count = (int)MathF.Floor((CurAdaptedScreenSize.Y - margins.X - margins.Y) / AppItem.ICON_SIZE.Y);
        }
        else
        {
            place.AnchoredPosition = Vector2.Zero;
            count = ifPad ? PadIcons : PhoneIcons;
        }

        list.Clear();
        for (int i = 0; i < count && start + i < apps.Count; i++)
        {
            Log.Info($"{i + 1}");
            list.Add(NewItem(apps[start + i], adapter, itemIndex: i + 1));
        }

        adapter.Init(list);
    }

    private void LoadChristmasListData()
    {
        if (m_christmasLayout == EAppIconLayout.ConstraitBetweenWidgets)
        {
            viewportSize = rts_viewport.AnchoredY + Screen.Size.Y + rts_viewport.ExtraSize.X;
        }
        else
        {
            // Its visible part is as long as the column itself; counted as nothing, the icons in view below the first
            // would wait until scrolled up to the top.
            rts_chiristas.Size = m_defChristSize;
            viewportSize = rts_viewport.Size.Y;
        }

        var apps = serverData!.Apps;
        // Built after viewportSize is set, since NewItem copies that number into each item.
        ChristmasList = [.. apps.Select((app, i) => NewItem(app, ba_christmas, itemIndex: i))];
        ChristmasList.ForEach(item => item.sr_base = sr_christmas);
        ba_christmas.Init(ChristmasList);
    }

    private AppItem NewItem(App app, BaseAdapter adapter, int itemIndex) => new()
    {
        itemData = app,
        serverData = serverData,
        ifChristmas = m_ifChristmas,
        ifShowMoreappIcon = m_ifShowMoreAppIcon,
        viewportSize = viewportSize,
        rts_viewport = rts_viewport,
        rtsba = adapter.Node.AsWidget(),
        itemIndex = itemIndex,
    };

    private void AppInfoDVCallback(Node view, object item, int position)
    {
        if (item is not AppItem appItem)
            return;
        // View and position come first: Init looks for the parts under Obj, and Show takes the
        // lean from index.
        appItem.Obj = view;
        appItem.index = position;
        appItem.Init();
        appItem.LoadData();
    }

    protected override void OnDestroy()
    {
        // Stops the fetches still under way, which would otherwise go on retrying.
        foreach (var item in l_apps.Concat(r_apps).Concat(ChristmasList))
            item.Dispose();
    }
}
