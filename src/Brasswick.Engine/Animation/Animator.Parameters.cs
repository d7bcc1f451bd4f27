namespace Brasswick.Engine;

/// <summary>Named parameters and the transition choice that reads them.</summary>
public sealed partial class Animator
{
    public void SetFloat(string name, float value) => Set(name, value, AnimatorParameterType.Float);

    public float GetFloat(string name) => Get(name);

    public void SetInteger(string name, int value) => Set(name, value, AnimatorParameterType.Int);

    public int GetInteger(string name) => (int)Get(name);

    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f, AnimatorParameterType.Bool);

    public bool GetBool(string name) => Get(name) != 0f;

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or <see cref="ResetTrigger"/>.</summary>
    public void SetTrigger(string name) => Set(name, 1f, AnimatorParameterType.Trigger);

    public void ResetTrigger(string name) => Set(name, 0f, AnimatorParameterType.Trigger);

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

        foreach (bool anyState in new[] { true, false })
        {
            foreach (var t in controller.Transitions)
            {
                bool applies = anyState ? t.From == null && t.To != CurrentState : t.From == CurrentState;
                if (applies && Passes(t))
                {
                    ConsumeTriggers(t);
                    Enter(t.To);
                    return;
                }
            }
        }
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
