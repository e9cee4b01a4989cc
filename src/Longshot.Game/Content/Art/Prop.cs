namespace Longshot.Game.Content;

/// <summary>
/// One object of a 3D scene, built by chained calls: <c>Prop.Box(parent, "Berm").At(x, y, z).Size(w, h, d)
/// .Paint(material).Solid()</c>. Boxes, cylinders and spheres take their size from the scale; flat shapes from
/// their mesh.
/// </summary>
internal sealed class Prop
{
    private Prop(GameObject go) => Object = go;

    public GameObject Object { get; }

    public Transform Transform => Object.transform;

    public static Prop Group(Transform? parent, string name)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        return new Prop(go);
    }

    public static Prop Shape(Transform? parent, string name, Mesh mesh)
    {
        var prop = Group(parent, name);
        prop.Object.AddComponent<MeshFilter>().sharedMesh = mesh;
        prop.Object.AddComponent<MeshRenderer>().sharedMaterial = MeshPrimitives.DefaultMaterial;
        return prop;
    }

    /// <summary>An invisible collider of <paramref name="mesh"/>'s shape.</summary>
    public static Prop Collider(Transform? parent, string name, Mesh mesh)
    {
        var prop = Group(parent, name);
        prop.Object.AddComponent<MeshCollider>().sharedMesh = mesh;
        return prop;
    }

    /// <summary>An invisible box collider of the given size.</summary>
    public static Prop Wall(Transform? parent, string name, Vector3 centre, Vector3 size)
    {
        var prop = Group(parent, name).At(centre);
        prop.Object.AddComponent<BoxCollider>().size = size;
        return prop;
    }

    public static Prop Box(Transform? parent, string name) => Shape(parent, name, MeshPrimitives.Get(PrimitiveType.Cube));

    public static Prop Cylinder(Transform? parent, string name) => Shape(parent, name, MeshPrimitives.Get(PrimitiveType.Cylinder));

    public static Prop Sphere(Transform? parent, string name) => Shape(parent, name, MeshPrimitives.Get(PrimitiveType.Sphere));

    /// <summary>A 1 × 1 square facing the shooter (−z).</summary>
    public static Prop Quad(Transform? parent, string name) => Shape(parent, name, MeshPrimitives.Get(PrimitiveType.Quad));

    public Prop At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Prop At(Vector3 localPosition)
    {
        Transform.localPosition = localPosition;
        return this;
    }

    /// <summary>Local scale; for the unit box this is its size.</summary>
    public Prop Size(float x, float y, float z)
    {
        Transform.localScale = new Vector3(x, y, z);
        return this;
    }

    public Prop Turn(float x, float y, float z)
    {
        Transform.localEulerAngles = new Vector3(x, y, z);
        return this;
    }

    public Prop Paint(Material material)
    {
        var renderer = Object.GetComponent<MeshRenderer>();
        if (renderer is not null) renderer.sharedMaterial = material;
        return this;
    }

    public Prop Paint(params Material[] materials)
    {
        var renderer = Object.GetComponent<MeshRenderer>();
        if (renderer is not null) renderer.sharedMaterials = materials;
        return this;
    }

    /// <summary>A box collider over the unit shape (the scale sizes it), so bullets stop here.</summary>
    public Prop Solid()
    {
        Object.AddComponent<BoxCollider>();
        return this;
    }

    /// <summary>A collider exactly on the shape's mesh.</summary>
    public Prop SolidMesh()
    {
        var mesh = Object.GetComponent<MeshFilter>()?.sharedMesh;
        Object.AddComponent<MeshCollider>().sharedMesh = mesh;
        return this;
    }

    public Prop Layer(int layer)
    {
        Object.layer = layer;
        return this;
    }

    public Prop Tag(string tag)
    {
        Object.tag = tag;
        return this;
    }

    public Prop Hidden()
    {
        Object.SetActive(false);
        return this;
    }

    public static implicit operator GameObject(Prop prop) => prop.Object;

    public static implicit operator Transform(Prop prop) => prop.Transform;
}
