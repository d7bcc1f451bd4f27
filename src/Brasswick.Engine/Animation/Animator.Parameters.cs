namespace Brasswick.Engine;

/// <summary>Named parameters and the transition choice that reads them.</summary>
public sealed partial class Animator
{
    /// <summary>Sets a float parameter; unknown names and wrong types are logged and ignored.</summary>
    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);

    /// <summary>A parameter's value; 0 for unknown names.</summary>
    public float GetFloat(string name) => Get(name);

    /// <summary>Sets an int parameter; unknown names and wrong types are logged and ignored.</summary>
    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);

    /// <summary>A parameter's value; 0 for unknown names.</summary>
    public int GetInteger(string name) => (int)Get(name);

    /// <summary>Sets a bool parameter; unknown names and wrong types are logged and ignored.</summary>
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);

    /// <summary>A bool or trigger parameter's value; false for unknown names.</summary>
    public bool GetBool(string name) => Get(name) != 0f;

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, 1f, AnimatorParameterType.Trigger);

    /// <summary>Clears a trigger that no transition has used yet.</summary>
    public void ResetTrigger(string name) => Set(name, 0f, AnimatorParameterType.Trigger);

    /// <summary>True when the controller declares the parameter.</summary>
    public bool HasParameter(string name) => values.ContainsKey(name);

    private void Set(string name, float value, AnimatorParameterType type)
    {
        if (controller == null || !controller.Parameters.TryGetValue(name, out var p))
        {
            Log.Warning("Animator on '{0}' has no parameter '{1}'.", GameObject.Name, name);
            return;
        }

        if (p.Type != type && !(p.Type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger && type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger))
        {
            Log.Warning("Animator parameter '{0}' on '{1}' is a {2}, not a {3}.", name, GameObject.Name, p.Type, type);
            return;
        }

        values[name] = value;
    }

    private float Get(string name) => values.GetValueOrDefault(name);

    /// <summary>Takes the first passing transition: from any state first, then from the current one, in the order added.</summary>
    private void TryTransition()
    {
        if (controller == null || CurrentState == null)
        {
            return;
        }

        // Transitions from any state are tried before the current state's own.
        if (!TryTransition(controller, anyState: true))
        {
            TryTransition(controller, anyState: false);
        }
    }

    private bool TryTransition(AnimatorController from, bool anyState)
    {
        foreach (var t in from.Transitions)
        {
            bool applies = anyState ? t.From == null && t.To != CurrentState : t.From == CurrentState;
            if (applies && Passes(t))
            {
                ConsumeTriggers(t);
                Enter(t.To);
                return true;
            }
        }

        return false;
    }

    private bool Passes(AnimatorTransition t)
    {
        if (t.HasExitTime && NormalizedTime < t.ExitTime)
        {
            return false;
        }

        foreach (var c in t.Conditions)
        {
            if (!c.Holds(Get(c.Parameter)))
            {
                return false;
            }
        }

        return true;
    }

    private void ConsumeTriggers(AnimatorTransition t)
    {
        foreach (var c in t.Conditions)
        {
            if (controller!.Parameters.TryGetValue(c.Parameter, out var p) && p.Type == AnimatorParameterType.Trigger)
            {
                values[c.Parameter] = 0f;
            }
        }
    }
}
