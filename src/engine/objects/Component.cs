using Korvane.Engine.Physics;

namespace Korvane.Engine;

/// <summary>A piece of behaviour on an <see cref="Engine.Entity"/>, driven through its hooks.</summary>
public abstract class Component : Node
{
    [SceneField]
    private bool _enabled = true;
    private bool _created;
    private bool _started;

    public Entity Entity { get; private set; } = null!;

    public Transform Transform => Entity.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Entity is not null)
            {
                FollowState();
            }
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>How many routines run on this component; lets the many without any skip the search.</summary>
    internal int RoutineCount { get; set; }

    private protected override Entity Owner => Entity;

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest over later frames while the entity is active.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls the action after a delay of game time, also if the entity is inactive by then.</summary>
    public void Invoke(Action action, float delay) => Invocations.Add(this, action, delay, interval: 0);

    public void InvokeRepeating(Action action, float delay, float interval) =>
        Invocations.Add(this, action, delay, interval);

    /// <summary>Cancels this component's pending calls of the action, or all of them.</summary>
    public void CancelInvoke(Action? action = null) => Invocations.Cancel(this, action);

    public override string ToString() => $"{GetType().Name} on {Entity}";

    internal void Attach(Entity entity) => Entity = entity;

    /// <summary>Runs whichever of the creation, enable and disable hooks the present state calls for.</summary>
    internal void FollowState()
    {
        if (!_created && Entity.ActiveInHierarchy)
        {
            _created = true;
            Run(Hook.Create);
        }

        if (!Entity.ActiveInHierarchy)
        {
            StopAllRoutines();
        }

        bool live = _created && _enabled && Entity.ActiveInHierarchy && !IsDestroyed;
        if (live != IsActiveAndEnabled)
        {
            IsActiveAndEnabled = live;
            Schedule();
            Run(live ? Hook.Enable : Hook.Disable);
        }
    }

    internal void StartOnce()
    {
        if (!_started)
        {
            Start();
        }
    }

    internal void Start()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        if (!_started)
        {
            _started = true;
            Schedule();
        }

        Run(Hook.Start);
    }

    /// <summary>Runs a hook. An exception in it is logged, and the frame goes on.</summary>
    internal void Run(Hook hook, Collider? other = null)
    {
        try
        {
            Dispatch(hook, other!);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{hook} of {this}");
        }
    }

    internal override void DestroyNow()
    {
        End();
        Entity.ComponentList.Remove(this);
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (_created)
        {
            Run(Hook.Destroy);
        }

        StopAllRoutines();
        IsDestroyed = true;
    }

    /// <summary>Once, when the entity first becomes active, with all scene fields set.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Each frame, after updates, routines, tweens and animators.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected virtual void OnTriggerExit(Collider other)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    private void Schedule()
    {
        if (_started)
        {
            Scheduler.SetTicking(this, IsActiveAndEnabled);
        }
        else if (IsActiveAndEnabled)
        {
            Scheduler.AwaitStart(this);
        }
    }

    private void Dispatch(Hook hook, Collider other)
    {
        switch (hook)
        {
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Update: OnUpdate(); break;
            case Hook.LateUpdate: OnLateUpdate(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
            case Hook.TriggerEnter: OnTriggerEnter(other); break;
            case Hook.TriggerExit: OnTriggerExit(other); break;
            case Hook.AppFocus: OnAppFocus(!Application.IsSuspended); break;
            case Hook.AppPause: OnAppPause(Application.IsSuspended); break;
            case Hook.Quit: OnQuit(); break;
        }
    }
}
