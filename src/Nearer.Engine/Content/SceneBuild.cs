/*
 * Builds the objects of one scene or template in two stages. LoadFile walks a file and its
 * includes, creating objects and setting their tags, layers and transforms at once, but only
 * queues component fields, module directives and deactivations. Finish, called once after the
 * outermost LoadFile, works through those queues and then runs Awake. The delay lets a property
 * refer to an object written further down or in another file. The stages share the name index and
 * a single BindContext, whose Reader and Self are switched before queued work runs.
 */
using Nearer.Engine.Scenes;
using YamlDotNet.RepresentationModel;

namespace Nearer.Engine.Content;

public sealed partial class ContentScenes
{
    /// <summary>One pass of loading: objects first, then every property once all objects exist, then Awake.</summary>
    private sealed class SceneBuild
    {
        private readonly ContentScenes _owner;
        private readonly World _world;
        private readonly Scene _scene;
        /// <summary>
        /// Each name maps to a list because several objects may share one.
        /// </summary>
        private readonly Dictionary<string, List<GameObject>> _byName = new();
        /// <summary>
        /// Each entry keeps the reader of its own file, so an error found later, in Finish, still
        /// names the file the fields were written in.
        /// </summary>
        private readonly List<(Component Component, YamlMappingNode Fields, YamlReader Reader)> _bindings = new();
        private readonly List<(Action Run, YamlReader Reader, YamlNode Node)> _sceneDirectives = new();
        private readonly List<(Action Run, YamlReader Reader, YamlNode Node)> _objectDirectives = new();
        private readonly List<Action> _afterObjects = new();
        private readonly List<GameObject> _inactive = new();
        private readonly List<GameObject> _created = new();
        /// <summary>
        /// Paths of templates already included in this build; a repeated include is skipped and
        /// adds no objects or roots.
        /// </summary>
        private readonly HashSet<string> _included = new();
        private readonly BindContext _ctx;

        public SceneBuild(ContentScenes owner, World world, Scene scene, YamlReader reader)
        {
            _owner = owner;
            _world = world;
            _scene = scene;
            // The context gets the same dictionary that CreateOrPatch fills, so it must be this
            // instance and not be replaced later.
            _ctx = new BindContext(reader, _byName, world, scene);
        }

        public List<GameObject> LoadFile(string file, Transform? parent, bool isTemplate)
        {
            var r = new YamlReader(file);
            var map = _owner.Parse(file);
            var roots = new List<GameObject>();
            // Keys take effect in the order they are read, so an include has to stand above the
            // objects that patch what it makes.
            foreach (var (key, keyNode, value) in r.Entries(map))
            {
                switch (key)
                {
                    case "include":
                        foreach (var inc in r.Sequence(value))
                        {
                            var name = r.Scalar(inc);
                            var path = _owner.TemplatePath(name);
                            if (_included.Add(path))
                                roots.AddRange(LoadFile(path, parent, isTemplate: true));
                        }
                        break;
                    case "objects":
                        foreach (var o in r.Sequence(value))
                            if (CreateOrPatch(r, r.Mapping(o), parent) is { } go)
                                roots.Add(go);
                        break;
                    default:
                        if (!_owner.SceneDirectives.TryGetValue(key, out var directive))
                            throw r.Error(keyNode, $"unknown scene key '{key}'");
                        // The directive is only queued here, and its AfterObjects is this build's
                        // shared list, so what it adds there runs in Finish after the object
                        // directives.
                        _sceneDirectives.Add((() => directive(new SceneDirective(_scene, value, r, _ctx, _owner) { AfterObjects = _afterObjects }), r, value));
                        break;
                }
            }
            return roots;
        }

        // The picture comes before the objects drawn from it, and those before the properties that name them.
        public void Finish()
        {
            foreach (var (run, r, node) in _sceneDirectives.Concat(_objectDirectives))
            {
                _ctx.Reader = r;
                try
                {
                    run();
                }
                catch (Exception e) when (e is not ContentException)
                {
                    // Failures in module code carry no place in the content, so they are rethrown
                    // with the file and line of the directive's value; a ContentException already
                    // has its place and passes through.
                    throw r.Error(node, e.Message);
                }
            }
            foreach (var after in _afterObjects)
                after();
            // Bindings run in the order they were read, so a patch comes after the template it
            // adjusts: a width of 10 from the template and 20 from the patch ends as 20. Event
            // calls are added to, not replaced, so both sets of calls remain.
            foreach (var (c, fields, r) in _bindings)
            {
                _ctx.Reader = r;
                _ctx.Self = c.GameObject;
                Bind(c, fields, r);
            }
            // Objects stay active until their properties are bound, and are switched off before
            // Awake runs.
            foreach (var go in _inactive)
                go.SetActive(false);
            // Awake waits for this last step so that it sees bound properties on all the new
            // objects. The components are copied first, since an Awake that adds one would
            // otherwise change the list under the loop.
            foreach (var go in _created)
                foreach (var c in go.Components.ToArray())
                    c.RunAwake();
        }

        /// <summary>
        /// Returns the new object, or null for a patch, so that LoadFile counts only created
        /// objects as roots. Children come back through here by way of ReadObject, with the
        /// parent's transform.
        /// </summary>
        private GameObject? CreateOrPatch(YamlReader r, YamlMappingNode map, Transform? parent)
        {
            if (map.Children.TryGetValue(new YamlScalarNode("patch"), out var patchNode))
            {
                // A scene adjusts an object that an included template made.
                var target = _ctx.Resolve(patchNode, r.Scalar(patchNode));
                // The object keeps its place and name; only the other keys written in the patch
                // are applied.
                ReadObject(r, map, target, patch: true);
                return null;
            }
            if (!map.Children.TryGetValue(new YamlScalarNode("name"), out var nameNode))
                throw r.Error(map, "an object needs a name");
            var go = parent is null ? _scene.CreateObject(r.Scalar(nameNode)) : _world.CreateObject(r.Scalar(nameNode), parent);
            if (!_byName.TryGetValue(go.Name, out var list))
                _byName[go.Name] = list = new();
            // Registered before its own keys are read, so a patch among its children can already
            // find it by name.
            list.Add(go);
            _created.Add(go);
            ReadObject(r, map, go, patch: false);
            return go;
        }

        private void ReadObject(YamlReader r, YamlMappingNode map, GameObject go, bool patch)
        {
            foreach (var (key, keyNode, value) in r.Entries(map))
            {
                switch (key)
                {
                    case "name" or "patch":
                        break;
                    case "active":
                        // Only noted here; Finish does the switching off.
                        if (!bool.Parse(r.Scalar(value)))
                            _inactive.Add(go);
                        break;
                    case "tag":
                        go.Tag = r.Scalar(value);
                        break;
                    case "layer":
                        go.Layer = Layer(r, value);
                        break;
                    case "position":
                        go.Transform.LocalPosition = ToVector3(r, value);
                        break;
                    case "rotation":
                        go.Transform.LocalEulerAngles = ToVector3(r, value);
                        break;
                    case "scale":
                        go.Transform.LocalScale = ToVector3(r, value);
                        break;
                    case "children":
                        foreach (var child in r.Sequence(value))
                            CreateOrPatch(r, r.Mapping(child), go.Transform);
                        break;
                    default:
                        // The fixed keys above win over component names, and component names win
                        // over module directives.
                        if (_owner.Types.Find(key) is { } type)
                        {
                            // A patch reuses the component the object has and adds one only if it
                            // is missing; a new object gets a fresh one. Awake is held back
                            // because the fields are not bound yet.
                            var c = (patch ? go.GetComponent(type) : null) ?? go.AddComponent(type, awake: false);
                            // A component key with nothing after it is allowed and leaves the
                            // component at its defaults; other text or a list is an error.
                            if (value is YamlMappingNode fields)
                                _bindings.Add((c, fields, r));
                            else if (value is not YamlScalarNode { Value: null or "" or "{}" })
                                throw r.Error(value, $"the fields of {key} must be a mapping");
                        }
                        else if (_owner.ObjectDirectives.TryGetValue(key, out var directive))
                        {
                            var d = new ObjectDirective(go, value, r, _ctx, _owner);
                            // Self is set when the directive runs, not now, because the one
                            // context is shared and by then would point at another object.
                            _objectDirectives.Add((() => { _ctx.Self = go; directive(d); }, r, value));
                        }
                        else
                            throw r.Error(keyNode, $"'{key}' is neither a component nor an object key");
                        break;
                }
            }
        }

        /// <summary>A layer by number or by its name.</summary>
        private static int Layer(YamlReader r, YamlNode value)
        {
            var text = r.Scalar(value);
            // A number outside the layer range is not returned but looked up as a name, and so
            // normally ends in the error below.
            if (int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n)
                && n is >= 0 and < Layers.Count)
                return n;
            var named = Layers.NameToLayer(text);
            return named >= 0 ? named : throw r.Error(value, $"there is no layer '{text}'");
        }

        private void Bind(Component c, YamlMappingNode fields, YamlReader r)
        {
            foreach (var (key, keyNode, value) in r.Entries(fields))
            {
                // An exact match on the most derived class is preferred; failing that,
                // FindProperty ignores case.
                var prop = FindProperty(c.GetType(), key) ?? throw r.Error(keyNode, $"{c.GetType().Name} has no property '{key}'");
                // Events are filled in place through their getter, so they need no setter but must
                // already exist on the component.
                if (prop.PropertyType == typeof(SceneEvent))
                    EventBinder.Bind((SceneEvent)prop.GetValue(c)!, value, _ctx, _owner.Values);
                else if (prop.PropertyType.IsGenericType && prop.PropertyType.GetGenericTypeDefinition() == typeof(SceneEvent<>))
                    EventBinder.BindTyped(prop.GetValue(c)!, prop.PropertyType.GetGenericArguments()[0], value, _ctx, _owner.Values);
                else if (prop.CanWrite && prop.SetMethod!.IsPublic)
                    prop.SetValue(c, _owner.Values.Convert(value, prop.PropertyType, _ctx));
                else
                    throw r.Error(keyNode, $"{c.GetType().Name}.{prop.Name} cannot be set from content");
            }
        }
    }
}
