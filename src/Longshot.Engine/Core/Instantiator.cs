using System.Numerics;

namespace Longshot.Engine.Core;

/// <summary>
/// Copies an object tree. Each component is created anew and copied field by field (see
/// <see cref="FieldCopier"/>): references to objects inside the copied tree point to their copies, references
/// outside stay as they are. The copies wake (Awake, OnEnable) only once the whole tree is in place.
/// </summary>
internal static class Instantiator
{
    public static T Clone<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation, bool worldSpace)
        where T : EngineObject
    {
        if (original is null || original.IsDestroyed)
            throw new ArgumentException("The object to copy is missing or destroyed.", nameof(original));
        var source = original switch
        {
            GameObject go => go,
            Component c => c.gameObject,
            _ => throw new ArgumentException("Only objects and components can be copied.", nameof(original)),
        };
        if (parent is not null && parent.IsDestroyed) parent = null;

        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var sourceObjects = new List<GameObject>();
        Hierarchy.CollectObjects(source, sourceObjects);

        Activation.Suspend();
        try
        {
            // 1. The objects and their (still empty) components, so that every inner reference has a target.
            foreach (var src in sourceObjects)
            {
                var copy = new GameObject(ReferenceEquals(src, source) ? src.name + "(Clone)" : src.name)
                {
                    tag = src.tag,
                    layer = src.layer,
                };
                copy.SetActiveSelfQuietly(src.activeSelf);
                map[src] = copy;
                map[src.transform] = copy.transform;
                copy.transform.CopyLocal(src.transform);
                foreach (var c in src.components)
                {
                    if (c is Transform || c.IsDestroyed) continue;
                    var clone = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
                    copy.AttachComponent(clone);
                    map[c] = clone;
                }
            }
            // 2. The hierarchy, in the original's child order.
            foreach (var src in sourceObjects)
            {
                if (ReferenceEquals(src, source)) continue;
                var copy = (GameObject)map[src];
                copy.transform.LinkUnder((Transform)map[src.transform.parent!]);
            }
            // 3. Field values.
            foreach (var src in sourceObjects)
            {
                foreach (var c in src.components)
                {
                    if (c is Transform || c.IsDestroyed) continue;
                    FieldCopier.CopyComponent(c, (Component)map[c], map);
                }
            }
            // 4. Placement of the copy's root.
            var root = (GameObject)map[source];
            var rootTransform = root.transform;
            if (position.HasValue)
            {
                rootTransform.SetParent(parent, false);
                rootTransform.position = position.Value;
                rootTransform.rotation = rotation ?? Quaternion.Identity;
            }
            else if (parent is not null && !worldSpace)
            {
                rootTransform.SetParent(parent, false);
            }
            else
            {
                rootTransform.localPosition = source.transform.position;
                rootTransform.localRotation = source.transform.rotation;
                rootTransform.localScale = source.transform.lossyScale;
                if (parent is not null) rootTransform.SetParent(parent, true);
            }
            // 5. Activity through the copy, then queue the wake-ups (run when the suspension ends).
            root.RecomputeHierarchyQuietly();
            foreach (var src in sourceObjects)
            {
                var copy = (GameObject)map[src];
                if (!copy.activeInHierarchy) continue;
                foreach (var c in copy.components) Activation.ActivateComponent(c);
            }
        }
        finally
        {
            Activation.Resume();
        }
        return (T)map[original];
    }
}
