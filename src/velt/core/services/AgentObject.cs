namespace Velt;

/// <summary>A service with one instance, which joins the <see cref="ServiceContainer"/> on first use.</summary>
public abstract class AgentObject<T> : Component
    where T : AgentObject<T>, new()
{
    /// <summary>The registered instance, or null.</summary>
    public static T? Instance
    {
        get => field.Exists() ? field : null;
        protected set;
    }

    /// <summary>The registered instance, which is added to the host when there is none.</summary>
    public static T CheckAgent() => Instance ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes the instance from a template when there is none. False when the template is missing.</summary>
    public static bool CheckAgent(string path) => CheckAgent(path, ServiceContainer.Instantiate);

    /// <summary>The same for a template that belongs on the overlay canvas.</summary>
    public static bool CheckUIAgent(string path, bool first = false) =>
        CheckAgent(path, template => ServiceContainer.InstantiateUI(template, first));

    /// <summary>Destroys something after a delay in game time, unless it is the host of all services.</summary>
    public static void Destroy(Entity obj, float delay = 0)
    {
        if (obj == ServiceContainer.gameObject)
        {
            Log.Error("It is impossible to destroy a service container!");
        }
        else if (delay > 0)
        {
            DelayedCallHandler.DelayedCallScaled(obj.Destroy, delay);
        }
        else
        {
            obj.Destroy();
        }
    }

    protected override void OnCreated()
    {
        if (Instance is null)
        {
            Instance = (T)this;
        }
        else
        {
            Destroy();
        }
    }

    private static bool CheckAgent(string path, Func<SceneObject, SceneObject> instantiate)
    {
        if (Instance is not null)
        {
            return true;
        }

        if (Template.Find(path) is not { } template)
        {
            Log.Warning($"{typeof(T).Name}: Prefab not found to path {path}");
            return false;
        }

        instantiate(template);
        return true;
    }
}
