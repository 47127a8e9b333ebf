namespace Core.Debug;

/// <summary>Runs the action of every key that went down in this frame.</summary>
public sealed class HotKeyHelper(OrderedDictionary<Key, Action> keyDictionary)
{
    public void Tick()
    {
        foreach (var (key, action) in keyDictionary)
        {
            if (Runtime.Current.Input.WentDown(key))
            {
                action();
            }
        }
    }
}
