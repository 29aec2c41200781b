namespace PetClinic.Game.Framework;

/// <summary>The handlers of one kind, by event, in calling order.</summary>
/// <remarks>A change replaces the event's array, so a send in progress keeps the handlers it started with.</remarks>
internal sealed class HandlerRegistry<THandler>
    where THandler : Delegate
{
    private readonly Dictionary<EventID, THandler[]> handlers = [];

    public THandler[] this[EventID id] => handlers.GetValueOrDefault(id, []);

    public void Append(EventID id, THandler handler) => handlers[id] = [.. this[id], handler];

    public void Prepend(EventID id, THandler handler) => handlers[id] = [handler, .. this[id]];

    /// <summary>Removes the first handler with the same receiver and operation.</summary>
    public void Remove(EventID id, THandler handler)
    {
        THandler[] present = this[id];
        int index = Array.IndexOf(present, handler);
        if (index < 0)
            return;

        if (present.Length == 1)
            Drop(id);
        else
            handlers[id] = [.. present[..index], .. present[(index + 1)..]];
    }

    public void Drop(EventID id) => handlers.Remove(id);

    public IEnumerable<string> Describe() =>
        from entry in handlers
        from handler in entry.Value
        select $"▷{entry.Key}  ***  {handler.Target}  ***  {handler.Method.GetHashCode()}  ***  {handler.Method}";
}
