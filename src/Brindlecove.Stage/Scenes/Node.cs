namespace Brindlecove.Stage.Scenes;

/// <summary>
/// An object in the scene tree. A new node is inert, so a template can assemble and configure it in any order; its
/// components are injected and created at the moment it joins the live tree.
/// </summary>
public sealed partial class Node(string name) : IMortal
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Engine? engine;
    private bool isActive = true;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>True while the node is in the live tree and it and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>The node's own switch. Enable and disable callbacks run before the setter returns.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive != value)
            {
                isActive = value;
                RefreshActivity();
            }
        }
    }

    /// <summary>The place among its siblings, which is also the drawing order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    public Node AddChild(string name) => AddChild(new Node(name));

    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes a template's object a child of this node, keeping its layout values.</summary>
    public T Spawn<T>(Func<T> template)
        where T : Component
    {
        var component = template();
        AddChild(component.Node);
        return component;
    }

    /// <summary>Moves the node to the end of another's children, keeping its layout values or its place in the world.</summary>
    public void SetParent(Node parent, bool keepWorld = false)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed || parent.IsDestroyed, this);
        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself.");
        }

        var world = keepWorld ? WorldPose : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorld)
        {
            WorldPose = world;
        }

        if (engine is null && parent.engine is not null)
        {
            Join(parent.engine);
            return;
        }

        RefreshActivity();
        NotifyGroupChanged();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.OnAttached();
        if (engine is not null)
        {
            engine.Lifecycle.Create([component]);
            component.RefreshActivity();
        }

        return component;
    }

    /// <summary>The first component of a class or interface on this node.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() => components.OfType<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node and below it, inactive ones included, depth first.</summary>
    public IEnumerable<T> GetInTree<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The first node of that name at or below this one.</summary>
    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>A snapshot of this node and all below it, depth first.</summary>
    public List<Node> Tree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            node.children.ForEach(Collect);
        }
    }

    /// <summary>Destroys the node at the end of the frame. Until then it is as alive as before.</summary>
    public void Destroy()
    {
        if (engine is null)
        {
            DestroyNow();
        }
        else
        {
            engine.Lifecycle.DestroyLater(this);
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsActive = false;
        var tree = Tree();
        tree.ForEach(node => node.IsDestroyed = true);
        foreach (var component in tree.SelectMany(node => node.components).ToList())
        {
            component.End();
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    public override string ToString() => Name;

    internal static Node CreateRoot(Engine engine) => new("root") { engine = engine, IsActiveInHierarchy = true };

    internal void NotifyGroupChanged()
    {
        if (!IsActiveInHierarchy)
        {
            return;
        }

        for (var i = 0; i < components.Count; i++)
        {
            (components[i] as IGroupListener)?.OnGroupChanged();
        }

        for (var i = 0; i < children.Count; i++)
        {
            children[i].NotifyGroupChanged();
        }
    }

    private void Join(Engine liveEngine)
    {
        var tree = Tree();
        tree.ForEach(node => node.engine = liveEngine);
        liveEngine.Lifecycle.Create([.. tree.SelectMany(node => node.components)]);
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        // Flags first and callbacks after, so that every callback sees the whole subtree in its new state.
        var tree = Tree();
        foreach (var node in tree)
        {
            node.IsActiveInHierarchy = node.isActive && !node.IsDestroyed && node.Parent is { IsActiveInHierarchy: true };
        }

        foreach (var component in tree.SelectMany(node => node.components).ToList())
        {
            component.RefreshActivity();
        }
    }
}
