/*
 * Lends out copies of templates and takes them back, with a list of copies for each key. A copy's
 * Active flag is the sole mark of use: creation sets it, release clears it, and the copy never
 * leaves its list in between. From the start of the component, a routine destroys the inactive
 * copies at intervals, so a released copy must not be kept by its former user.
 */
namespace PetClinic.Game.Framework;

/// <summary>Reusable copies of plain display objects. A copy is free again once its user has made it inactive.</summary>
public sealed class ObjectPool : SceneSingleton<ObjectPool>
{
    private const float CleanInterval = 30;

    private readonly Dictionary<string, List<Node>> cache = [];

    /// <summary>Hands out a free copy of the key, or makes a new one, at a world position and angle.</summary>
    public Node? CreateObject(string key, Template? template, Vector3 position, float rotation, Node? parent)
    {
        if (template is null)
            return null;

        // The key alone picks the copy, whatever the template, so templates that share a key share
        // copies.
        if (FindUsable(key) is { } copy)
        {
            (copy.Position, copy.Angle) = (position, rotation);
            copy.SetParent(parent);
        }
        else
        {
            Add(key, copy = template.Create(parent, position, rotation));
        }

        copy.Active = true;
        return copy;
    }

    public Node? CreateObject(Template? template, Vector3 position, Node? parent = null) =>
        CreateObject(template, position, 0, parent);

    public Node? CreateObject(Template? template, Vector3 position, float rotation, Node? parent = null) =>
        CreateObject(template?.Name ?? "", template, position, rotation, parent);

    public void Add(string key, Node copy) => cache.AddTo(key, copy);

    public Node? FindUsable(string key)
    {
        var copies = cache.GetValueOrDefault(key);
        // Copies can be destroyed from outside, so dead ones go before the search. Finding
        // reserves nothing: until the copy is activated, a second call returns the same one.
        copies?.RemoveAll(copy => copy.IsGone);
        return copies?.Find(copy => !copy.Active);
    }

    public void MyDestory(Node copy) => copy.Active = false;

    public void MyDestory(Node copy, float delay) =>
        StartRoutine(DelayToInvoke.DelayToInvokeDo(() => MyDestory(copy), delay), copy);

    public void MyDestory_Key(string key)
    {
        foreach (var copy in cache.At(key))
            MyDestory(copy);
    }

    protected override void OnStart() => StartRoutine(CleanIE());

    private IEnumerator<Wait> CleanIE()
    {
        while (true)
        {
            // One timer serves every key, so a copy released 29 seconds into the wait lasts about
            // one second more.
            yield return Wait.Seconds(CleanInterval);
            foreach (var copies in cache.Values)
            {
                copies.FindAll(copy => !copy.Active).ForEach(copy => copy.Destroy());
                copies.RemoveAll(copy => !copy.Active);
            }
        }
    }
}
