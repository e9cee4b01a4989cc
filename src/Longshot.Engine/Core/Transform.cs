using System.Collections;
using System.Numerics;

namespace Longshot.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent, and its ordered children.
/// World values are worked out from the parent chain when asked for.
/// </summary>
public sealed class Transform : Component, IEnumerable<Transform>
{
    private readonly List<Transform> children = new();
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;

    internal Transform()
    {
    }

    /// <summary>The parent transform, or null at the root; setting it keeps the world position.</summary>
    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    private Transform? parentTransform;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get => localPos;
        set => localPos = value;
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get => localRot;
        set => localRot = Quat.Normalize(value);
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => localScl;
        set => localScl = value;
    }

    /// <summary>The local rotation as Euler angles in degrees (z, then x, then y).</summary>
    public Vector3 localEulerAngles
    {
        get => Quat.ToEuler(localRot);
        set => localRot = Quat.Euler(value);
    }

    /// <summary>Position in world space.</summary>
    public Vector3 position
    {
        get => parentTransform is null ? localPos : parentTransform.TransformPoint(localPos);
        set => localPos = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    /// <summary>Rotation in world space.</summary>
    public Quaternion rotation
    {
        get => parentTransform is null ? localRot : Quat.Normalize(parentTransform.rotation * localRot);
        set => localRot = Quat.Normalize(parentTransform is null ? value : Quaternion.Inverse(parentTransform.rotation) * value);
    }

    /// <summary>The world rotation as Euler angles in degrees (z, then x, then y).</summary>
    public Vector3 eulerAngles
    {
        get => Quat.ToEuler(rotation);
        set => rotation = Quat.Euler(value);
    }

    /// <summary>The product of the scales up the chain (exact while the parents are not rotated against a non-uniform scale).</summary>
    public Vector3 lossyScale => parentTransform is null ? localScl : parentTransform.lossyScale * localScl;

    /// <summary>The object's forward axis (+z) in world space; setting it turns the object to face that way.</summary>
    public Vector3 forward
    {
        get => Vector3.Transform(Vec3.forward, rotation);
        set => rotation = Quat.LookRotation(value);
    }

    /// <summary>The object's right axis (+x) in world space.</summary>
    public Vector3 right
    {
        get => Vector3.Transform(Vec3.right, rotation);
        set => rotation = Quat.FromToRotation(Vec3.right, value);
    }

    /// <summary>The object's up axis (+y) in world space.</summary>
    public Vector3 up
    {
        get => Vector3.Transform(Vec3.up, rotation);
        set => rotation = Quat.FromToRotation(Vec3.up, value);
    }

    /// <summary>Row-vector matrix (System.Numerics style: <c>Vector3.Transform(p, m)</c>) from this space to the world.</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot)
                * Matrix4x4.CreateTranslation(localPos);
            return parentTransform is null ? local : local * parentTransform.localToWorldMatrix;
        }
    }

    /// <summary>The topmost transform above this one (itself at the root).</summary>
    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    /// <summary>How many children the transform has.</summary>
    public int childCount => children.Count;

    /// <summary>The child at <paramref name="index"/>, in sibling order.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>The transform's place among its parent's children.</summary>
    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? 0;

    /// <summary>Moves the transform to <paramref name="index"/> among its siblings (held to the list).</summary>
    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null) return;
        var list = parentTransform.children;
        list.Remove(this);
        list.Insert(Mathx.Clamp(index, 0, list.Count), this);
    }

    /// <summary>Makes the transform its parent's first child.</summary>
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Makes the transform its parent's last child.</summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>
    /// Moves the transform under <paramref name="newParent"/> (null: to the root), keeping its world place when
    /// <paramref name="worldPositionStays"/>.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, parentTransform)) return;
        if (newParent is not null && (newParent.IsDestroyed || newParent.IsChildOf(this)))
        {
            EngineLog.Error("Cannot make '" + name + "' a child of '" + newParent.name + "': it would be its own parent.");
            return;
        }
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var sceneBefore = gameObject.scene;
        parentTransform?.children.Remove(this);
        parentTransform = newParent;
        newParent?.children.Add(this);
        if (newParent is null) gameObject.ownScene = sceneBefore;
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(
                parentScale.X != 0f ? worldScale.X / parentScale.X : worldScale.X,
                parentScale.Y != 0f ? worldScale.Y / parentScale.Y : worldScale.Y,
                parentScale.Z != 0f ? worldScale.Z / parentScale.Z : worldScale.Z);
        }
        var go = gameObject;
        var hierarchy = go.activeSelf && (newParent is null || newParent.gameObject.activeInHierarchy);
        if (hierarchy != go.activeInHierarchy) Activation.Propagate(go, hierarchy);
    }

    /// <summary>Sets the world position and rotation together.</summary>
    public void SetPositionAndRotation(Vector3 worldPosition, Quaternion worldRotation)
    {
        position = worldPosition;
        rotation = worldRotation;
    }

    /// <summary>A descendant by path of names ("a/b"), or null. An empty path is this transform.</summary>
    public Transform? Find(string path)
    {
        if (string.IsNullOrEmpty(path)) return this;
        var current = this;
        foreach (var part in path.Split('/'))
        {
            if (part.Length == 0) continue;
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.IsDestroyed || child.gameObject.name != part) continue;
                next = child;
                break;
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Whether this transform is <paramref name="other"/> or below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentTransform)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>A point from this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 point)
    {
        var p = Vector3.Transform(point * localScl, localRot) + localPos;
        return parentTransform is null ? p : parentTransform.TransformPoint(p);
    }

    /// <summary>A point from world space to this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var p = parentTransform is null ? point : parentTransform.InverseTransformPoint(point);
        var unrotated = Vector3.Transform(p - localPos, Quaternion.Inverse(localRot));
        return new Vector3(
            localScl.X != 0f ? unrotated.X / localScl.X : 0f,
            localScl.Y != 0f ? unrotated.Y / localScl.Y : 0f,
            localScl.Z != 0f ? unrotated.Z / localScl.Z : 0f);
    }

    /// <summary>A direction from local to world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 direction) => Vector3.Transform(direction, rotation);

    /// <summary>A direction from world to local space (rotation only).</summary>
    public Vector3 InverseTransformDirection(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(rotation));

    /// <summary>Moves the transform by <paramref name="translation"/>, in its own axes or the world's.</summary>
    public void Translate(Vector3 translation, Space relativeTo = Space.Self) =>
        position += relativeTo == Space.Self ? TransformDirection(translation) : translation;

    /// <summary>Turns the transform by Euler angles in degrees, about its own axes or the world's.</summary>
    public void Rotate(Vector3 eulers, Space relativeTo = Space.Self)
    {
        var turn = Quat.Euler(eulers);
        if (relativeTo == Space.Self) localRotation = localRot * turn;
        else rotation = turn * rotation;
    }

    /// <summary>
    /// Turns the transform so its forward points at <paramref name="worldPosition"/> with its up toward <paramref
    /// name="worldUp"/>.
    /// </summary>
    public void LookAt(Vector3 worldPosition, Vector3 worldUp)
    {
        var direction = worldPosition - position;
        if (direction.LengthSquared() > 1E-12f) rotation = Quat.LookRotation(direction, worldUp);
    }

    /// <summary>
    /// Turns the transform so its forward points at <paramref name="worldPosition"/>, world up as up.
    /// </summary>
    public void LookAt(Vector3 worldPosition) => LookAt(worldPosition, Vec3.up);

    internal List<Transform> Children => children;

    /// <summary>Copies the local values from another transform (used when cloning).</summary>
    internal void CopyLocal(Transform other)
    {
        localPos = other.localPos;
        localRot = other.localRot;
        localScl = other.localScl;
    }

    /// <summary>Unlinks from the parent without touching activity (used when destroying).</summary>
    internal void Unlink()
    {
        parentTransform?.children.Remove(this);
        parentTransform = null;
    }

    /// <summary>Links under a parent keeping the local values, without activity changes (used when cloning).</summary>
    internal void LinkUnder(Transform newParent)
    {
        parentTransform = newParent;
        newParent.children.Add(this);
    }

    /// <summary>The children in sibling order (a copy: the loop may change them).</summary>
    public IEnumerator<Transform> GetEnumerator()
    {
        // A copy, so a loop may reparent or destroy children as it goes.
        var snapshot = children.ToArray();
        foreach (var child in snapshot) yield return child;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
