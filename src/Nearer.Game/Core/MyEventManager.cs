/*
 * Keeps one table of handlers per channel, in a manager component cached in the world's Statics.
 * Registering and raising go through _instance, which finds the manager and prepares its tables on
 * first use; unregistering looks only at the cached one. The channels are separate, so raising a
 * name without an argument does not reach handlers registered under the same name for a string or
 * an object.
 */
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core;

public delegate void ListenHandler();
public delegate void ListenHandlerStr(string str);
public delegate void ListenHandlerGameObj(GameObject obj);

/// <summary>
/// The scene's named events. Touched objects raise their own names; controllers register one
/// handler per name. Three channels: no argument, a string, the raising object. Registrations end
/// with the scene.
/// </summary>
public sealed class MyEventManager : Component
{
    public Dictionary<string, List<ListenHandler>>? eventDictionary;
    public Dictionary<string, List<ListenHandlerStr>>? eventDictionaryStr;
    public Dictionary<string, List<ListenHandlerGameObj>>? eventDictionaryGameObj;

    /// <summary>The cached manager of the current scene.</summary>
    public static MyEventManager? eventManager
    {
        get => World.Current.Statics.GetValueOrDefault(typeof(MyEventManager)) as MyEventManager;
        private set
        {
            if (value is null) World.Current.Statics.Remove(typeof(MyEventManager));
            else World.Current.Statics[typeof(MyEventManager)] = value;
        }
    }

    /// <summary>
    /// The cache can still hold a manager that was destroyed with its scene; this check makes
    /// _instance search again instead of returning it.
    /// </summary>
    private static bool IsLive(MyEventManager? m) => m is { IsAlive: true };

    public static MyEventManager? _instance
    {
        get
        {
            if (IsLive(eventManager))
                return eventManager;
            var found = World.Current.FindObjectOfType<MyEventManager>();
            if (found is null)
            {
                // Callers pass the null on: a registration is then dropped, and raising an event
                // only logs its name.
                World.Current.Log.Error("There needs to be one active MyEventManager script on a GameObject in your scene.");
                return null;
            }
            eventManager = found;
            found.Init();
            return found;
        }
    }

    public void Init()
    {
        // A repeated Init keeps the tables, and so the handlers already registered.
        eventDictionary ??= new();
        eventDictionaryStr ??= new();
        eventDictionaryGameObj ??= new();
    }

    public static void StartListening(string eventName, ListenHandler listener) => Add(_instance?.eventDictionary, eventName, listener);

    public static void StartListening(string eventName, ListenHandlerStr listener) => Add(_instance?.eventDictionaryStr, eventName, listener);

    public static void StartListening(string eventName, ListenHandlerGameObj listener) => Add(_instance?.eventDictionaryGameObj, eventName, listener);

    /// <summary>
    /// Reads the cache rather than _instance, so unregistering while a scene is being torn down
    /// neither searches for a manager nor logs an error.
    /// </summary>
    public static void StopListening(string eventName, ListenHandler listener) => Remove(eventManager, m => m.eventDictionary, eventName, listener);

    public static void StopListening(string eventName, ListenHandlerGameObj listener) => Remove(eventManager, m => m.eventDictionaryGameObj, eventName, listener);

    public static void TriggerEvent(string eventName) => Dispatch(_instance?.eventDictionary, eventName, h => h());

    public static void TriggerEvent(string eventName, string str) => Dispatch(_instance?.eventDictionaryStr, eventName, h => h(str));

    public static void TriggerEvent(string eventName, GameObject obj) => Dispatch(_instance?.eventDictionaryGameObj, eventName, h => h(obj));

    private static void Add<T>(Dictionary<string, List<T>>? table, string name, T handler) where T : Delegate
    {
        if (table is null)
            return;
        // Delegates are equal when target and method are equal, so registering the same method of
        // the same object twice still calls it once per event.
        if (!table.TryGetValue(name, out var list))
            table[name] = [handler];
        else if (!list.Contains(handler))
            list.Add(handler);
    }

    private static void Remove<T>(MyEventManager? m, Func<MyEventManager, Dictionary<string, List<T>>?> table, string name, T handler) where T : Delegate
    {
        if (!IsLive(m) || table(m!) is not { } t || !t.TryGetValue(name, out var list))
            return;
        list.Remove(handler);
        if (list.Count == 0)
            t.Remove(name);
    }

    // Walks the live list by index, so a handler added during the dispatch runs in it and one removed shifts the rest.
    private static void Dispatch<T>(Dictionary<string, List<T>>? table, string name, Action<T> call)
    {
        World.Current.Log.Info(name);
        if (table is null || !table.TryGetValue(name, out var list))
            return;
        // With A, B and C listed, A removing itself during its call moves B to index 0 while i
        // goes on to 1, so C is called next.
        for (var i = 0; i < list.Count; i++)
            call(list[i]);
    }
}
