namespace PetClinic.Platform.Scene;

/// <summary>Delivers the platform's events to the components of a node that implement a listener interface.</summary>
internal static class Messages
{
    /// <summary>Whether the node has a running <typeparamref name="TListener"/>.</summary>
    public static bool Runs<TListener>(this Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is TListener && component.IsRunning)
                return true;
        }

        return false;
    }

    /// <summary>Calls every running listener of the node. A listener may add components meanwhile.</summary>
    public static void Tell<TListener, TNews>(this Node node, Action<TListener, TNews> call, TNews news)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and TListener listener)
                Stage.Current.Guarded(static message => message.call(message.listener, message.news), (call, listener, news));
        }
    }
}
