using Brasswick.Engine;

namespace Brasswick.Game.Core;

/// <summary>
/// A translated label in the world (the hint over the chef); the same as <see cref="LocalizeText"/>,
/// except that its right-to-left fix keeps the label's font and each re-apply is logged with the
/// label's place, so a label that shows the wrong text can be found.
/// </summary>
public sealed class LocalizeTextMeshPro : LocalizedLabel
{
    public override void OnUpdateLanguage()
    {
        var parent = Transform.Parent;
        Log.Info("{0}{1} {2}", Name, parent != null ? "------" + parent.GameObject.Name : "", textToDisplay);
        base.OnUpdateLanguage();
    }

    protected override void InitializeFix(ArabicFix? fix)
    {
    }
}
