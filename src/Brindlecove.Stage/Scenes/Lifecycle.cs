using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlecove.Stage.Scenes;

/// <summary>Calls the components' callbacks, each at its place in the frame.</summary>
internal sealed class Lifecycle(Engine engine)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly Queue<Component> starts = new();
    private readonly Queue<Node> destructions = new();
    private readonly List<Component> frameListeners = [];
    private readonly List<Component> fixedStepListeners = [];

    public void Create(List<Component> components)
    {
        foreach (var component in components)
        {
            engine.Journal.Guard(component, engine.Injector.Fill);
        }

        foreach (var component in components.Where(component => !component.IsDestroyed))
        {
            engine.Journal.Guard(component, static c => c.OnCreated());
        }

        // Only now, so that a creation callback that switches a node cannot enable what is not yet created.
        components.ForEach(component => component.Lifecycle = this);
    }

    public void Switch(Component component, bool isOn)
    {
        if (!isOn)
        {
            if (!component.Node.IsActiveInHierarchy && component.HasRoutines)
            {
                engine.Scheduler.StopAll(component);
            }

            engine.Journal.Guard(component, static c => c.OnDisabled());
            return;
        }

        if (!component.HasStarted)
        {
            starts.Enqueue(component);
        }

        engine.Journal.Guard(component, static c =>
        {
            c.OnEnabled();
            (c as IGroupListener)?.OnGroupChanged();
        });
    }

    public void End(Component component) => engine.Journal.Guard(component, static c => c.OnDestroyed());

    public void DestroyLater(Node node) => destructions.Enqueue(node);

    /// <summary>True while a component waits to start or a node to go, which happens in the next frame.</summary>
    public bool HasPending => starts.Count + destructions.Count > 0;

    public void RunStarts()
    {
        if (starts.Count > 0)
        {
            // Start callbacks measure what templates have laid out.
            engine.Layouts.Settle();
        }

        while (starts.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsActiveAndEnabled)
            {
                continue;
            }

            component.HasStarted = true;
            Enlist(frameListeners, component, nameof(Component.OnFrame));
            Enlist(fixedStepListeners, component, nameof(Component.OnFixedStep));
            engine.Journal.Guard(component, static c => c.OnStarted());
        }
    }

    public void RunFrames() => Run(frameListeners, static c => c.OnFrame());

    public void RunFixedSteps() => Run(fixedStepListeners, static c => c.OnFixedStep());

    public void RunDestructions()
    {
        while (destructions.TryDequeue(out var node))
        {
            node.DestroyNow();
        }
    }

    public void Broadcast(Action<Component> notify) => Run([.. engine.Root.GetInTree<Component>()], notify);

    private static void Enlist(List<Component> listeners, Component component, string callback)
    {
        if (Overrides.GetOrAdd((component.GetType(), callback), static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component)))
        {
            listeners.Add(component);
        }
    }

    private void Run(List<Component> listeners, Action<Component> callback)
    {
        listeners.RemoveAll(static component => component.IsDestroyed);
        foreach (var component in listeners)
        {
            if (component.IsActiveAndEnabled)
            {
                engine.Journal.Guard(component, callback);
            }
        }
    }
}
