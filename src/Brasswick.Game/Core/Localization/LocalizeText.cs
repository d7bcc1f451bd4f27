using Brasswick.Engine.UI;

namespace Brasswick.Game.Core;

/// <summary>A translated screen label (on a <see cref="Text"/>); see <see cref="LocalizedLabel"/>.</summary>
public sealed class LocalizeText : LocalizedLabel
{
    protected override void InitializeFix(ArabicFix? fix) => fix?.InitializeText();
}
