namespace Brasswick.Engine.Tests.Smoke;

/// <summary>A test that needs a display: runs under xvfb-run when it exists, else on $DISPLAY, and is skipped only when neither is there.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (DisplayRunner.XvfbRun == null && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No display: neither xvfb-run nor $DISPLAY is available (install the xvfb package to run the window smoke test).";
        }
    }
}
