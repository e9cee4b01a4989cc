using System.Numerics;
using System.Text.Json.Nodes;

namespace Longshot.Game.Foundation;

public static partial class ClientUtil
{
    /// <summary>The component on the object itself, or else on its nearest ancestor that has one.</summary>
    public static T? FindParentsByType<T>(Transform? targetObject) where T : class
    {
        for (var t = targetObject; EngineObject.Alive(t); t = t!.parent)
        {
            var found = t!.GetComponent<T>();
            if (found is not null && (found is not EngineObject e || EngineObject.Alive(e))) return found;
        }
        return null;
    }

    /// <summary>
    /// Makes <paramref name="target"/> a child of <paramref name="parent"/>; with
    /// <paramref name="isResetPosition"/> it then sits at the parent's origin, unrotated, at scale one.
    /// </summary>
    public static void AttachToParent(Transform? target, Transform? parent, bool isResetPosition)
    {
        if (!EngineObject.Alive(target) || !EngineObject.Alive(parent)) return;
        target!.SetParent(parent);
        if (!isResetPosition) return;
        target.localRotation = Quaternion.Identity;
        target.localPosition = Vector3.Zero;
        target.localScale = Vector3.One;
    }

    /// <summary>The object itself when it has the name, else the first match depth-first in child order.</summary>
    public static Transform? FindChildByName(string objectName, Transform? targetObject)
    {
        if (!EngineObject.Alive(targetObject)) return null;
        if (targetObject!.name == objectName) return targetObject;
        foreach (var child in FMUtil.Descendants(targetObject))
            if (child.name == objectName) return child;
        return null;
    }

    /// <summary>The turn about the vertical axis that faces from one point to the other in the x-y plane.</summary>
    public static Quaternion GetRotFromVectors(Vector3 posStart, Vector3 posEnd)
    {
        float angle = MathF.Atan2(posEnd.X - posStart.X, posEnd.Y - posStart.Y) * -57.29578f;
        return Quat.Euler(0f, angle, 0f);
    }

    public static void SetActiveObjects(GameObject?[]? objects, bool isFlag)
    {
        if (objects is null) return;
        foreach (var o in objects)
            if (EngineObject.Alive(o)) o!.SetActive(isFlag);
    }

    public static void DestroyObjects(GameObject?[]? objects)
    {
        if (objects is null) return;
        foreach (var o in objects)
            if (EngineObject.Alive(o)) EngineObject.Destroy(o);
    }

    public static bool JsonDataContainsKey(JsonNode? data, string key) => FMUtil.JsonDataContainsKey(data, key);
}
