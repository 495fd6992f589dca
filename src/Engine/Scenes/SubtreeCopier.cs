/*
 * Copies a subtree in two passes. CopyNode first builds every dormant node with shallow component
 * clones, recording each source and its copy in map; RemapFields then goes through the clones and
 * replaces field values using that map. The map belongs to one Copy call at a time, while the
 * field cache is handed in by the creator and can outlive the copier. The result is not made live
 * here.
 */
using System.Collections;
using System.Reflection;

namespace Homeday.Engine.Scenes;

/// <summary>
/// Deep copy of an object subtree. Component fields that point at objects, components or
/// transforms inside the subtree are remapped to their copies; references outside stay as
/// they are. Lists and arrays are copied, so the copy never shares a collection with its source.
/// </summary>
internal sealed class SubtreeCopier
{
    private readonly GameWorld world;
    /// <summary>
    /// Keys are compared by reference, so a type's own Equals cannot merge two distinct sources.
    /// </summary>
    private readonly Dictionary<object, object> map = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, FieldInfo[]> fieldsByType;

    public SubtreeCopier(GameWorld world, Dictionary<Type, FieldInfo[]> fieldsByType)
    {
        this.world = world;
        this.fieldsByType = fieldsByType;
    }

    public SceneObject Copy(SceneObject source, SceneObject? parent)
    {
        map.Clear();
        var pairs = new List<(SceneComponent Source, SceneComponent Copy)>();
        var root = CopyNode(source, parent, pairs);
        // Remapping waits until the whole tree exists, because a field may point at an object that
        // is copied later in the walk.
        foreach (var (from, to) in pairs)
        {
            RemapFields(from, to);
        }

        return root;
    }

    private SceneObject CopyNode(SceneObject source, SceneObject? parent, List<(SceneComponent, SceneComponent)> pairs)
    {
        var copy = world.CreateDormant(source.Name, parent);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        copy.Transform.CopyLocalFrom(source.Transform);
        // New objects start with ActiveSelf true, so just the false case needs carrying over.
        if (!source.ActiveSelf)
        {
            copy.SetActive(false);
        }

        map[source] = copy;
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            // A destroyed component gets no map entry, so a field pointing at it keeps the old
            // reference.
            if (component.IsDestroyed)
            {
                continue;
            }

            var clone = component.CloneForCopy();
            map[component] = clone;
            pairs.Add((component, clone));
            copy.Attach(clone);
        }

        for (var i = 0; i < source.ChildCount; i++)
        {
            CopyNode(source.GetChild(i), copy, pairs);
        }

        return copy;
    }

    private void RemapFields(SceneComponent source, SceneComponent copy)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            // The clone already holds null wherever the source does.
            if (value is not null)
            {
                field.SetValue(copy, CopyValue(value));
            }
        }
    }

    /// <summary>
    /// Works recursively through arrays and lists. With A inside the subtree and B outside, [A, B,
    /// null] becomes [copy of A, B, null].
    /// </summary>
    private object? CopyValue(object value)
    {
        switch (value)
        {
            case SceneObject or SceneComponent or Transform:
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            // Tested before the collection cases, so such a type decides its own copy; its
            // contents are not remapped here.
            case ISubtreeCopyable copyable:
                return copyable.CopyForSubtree();
            case Array array:
                var elementType = array.GetType().GetElementType()!;
                var newArray = Array.CreateInstance(elementType, array.Length);
                for (var i = 0; i < array.Length; i++)
                {
                    var item = array.GetValue(i);
                    newArray.SetValue(item is null ? null : CopyValue(item), i);
                }

                return newArray;
            // Matches exactly List<T>. A class derived from it falls to the next case and, given a
            // public parameterless constructor, starts empty.
            case IList list when value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == typeof(List<>):
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    newList.Add(item is null ? null : CopyValue(item));
                }

                return newList;
            case IEnumerable and not string when value.GetType().GetConstructor(Type.EmptyTypes) is { } ctor:
                // Sets, maps and queues on a component are its running state: the copy starts with its own, empty.
                return ctor.Invoke(null);
            // Numbers and strings end here, and so do plain class instances, which source and copy
            // then share.
            default:
                return value;
        }
    }

    private FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var fields))
        {
            return fields;
        }

        var list = new List<FieldInfo>();
        // Reflection on a derived type leaves out private fields of its bases, so each level is
        // read separately, and DeclaredOnly prevents duplicates. Stopping at SceneComponent
        // protects the runtime state that CloneForCopy has reset.
        for (var t = type; t is not null && t != typeof(SceneComponent); t = t.BaseType)
        {
            list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
        }

        fields = [.. list];
        fieldsByType[type] = fields;
        return fields;
    }
}
