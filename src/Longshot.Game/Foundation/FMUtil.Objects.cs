namespace Longshot.Game.Foundation;

public static partial class FMUtil
{
    /// <summary>The colour of 0..255 channel values.</summary>
    public static Color ColorPercentFromBinary(float r, float g, float b, float a) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Appends every descendant of <paramref name="transformForSearch"/> that carries a component of
    /// <paramref name="type"/>, once per such component. Deeper objects come first: each child's own
    /// descendants are searched before the child itself is appended. The start object is never appended.
    /// </summary>
    public static void GetAllChilds(List<GameObject> findChilds, GameObject? transformForSearch, Type type)
    {
        if (!EngineObject.Alive(transformForSearch)) return;
        CollectByType(findChilds, transformForSearch!.transform, type);
    }

    /// <summary>
    /// Appends every descendant whose name equals <paramref name="findObjectName"/> exactly, or every
    /// descendant when it is null, each object before its own children.
    /// </summary>
    public static void GetAllChilds(List<GameObject> findChilds, GameObject? transformForSearch, string? findObjectName)
    {
        if (!EngineObject.Alive(transformForSearch)) return;
        foreach (var child in Descendants(transformForSearch!.transform))
            if (findObjectName is null || child.name == findObjectName) findChilds.Add(child.gameObject);
    }

    /// <summary>Puts every descendant (not the object itself) on the layer of that name.</summary>
    public static void GetAllChildsChangeLayerAllChild(GameObject? targetObject, string layerName) =>
        ChangeLayerAllChild(LayerMask.NameToLayer(layerName), targetObject);

    /// <summary>Puts every descendant (not the object itself) on layer <paramref name="layerIndex"/>.</summary>
    public static void ChangeLayerAllChild(int layerIndex, GameObject? targetObject)
    {
        if (!EngineObject.Alive(targetObject)) return;
        if (layerIndex is < 0 or > 31)
        {
            Debug.LogError("Not found layer. : " + layerIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        foreach (var child in Descendants(targetObject!.transform)) child.gameObject.layer = layerIndex;
    }

    /// <summary>The first descendant, a child before its own children, whose name contains the text.</summary>
    public static Transform? GetChildFromName(Transform? transformForSearch, string findObjectName)
    {
        if (!EngineObject.Alive(transformForSearch)) return null;
        foreach (var child in Descendants(transformForSearch!))
            if (child.name.Contains(findObjectName, StringComparison.Ordinal)) return child;
        return null;
    }

    private static void CollectByType(List<GameObject> findChilds, Transform parent, Type type)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            CollectByType(findChilds, child, type);
            foreach (var component in child.gameObject.GetComponents<Component>())
                if (type.IsInstanceOfType(component)) findChilds.Add(child.gameObject);
        }
    }

    /// <summary>Every descendant in depth-first order, each object before its own children.</summary>
    internal static IEnumerable<Transform> Descendants(Transform root)
    {
        for (int i = 0; i < root.childCount; i++)
        {
            var child = root.GetChild(i);
            yield return child;
            foreach (var deeper in Descendants(child)) yield return deeper;
        }
    }
}
