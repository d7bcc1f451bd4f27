namespace Brasswick.Engine;

/// <summary>A caption shown from <see cref="start"/> to <see cref="end"/> seconds.</summary>
public sealed class VideoCaption
{
    public float start;
    public float end;
    public string text = "";
}
