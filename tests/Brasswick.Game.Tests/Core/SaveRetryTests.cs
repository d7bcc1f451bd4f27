using Brasswick.Game.Core;
using Brasswick.Game.UI;
using Brasswick.Testing;

namespace Brasswick.Game.Tests.Core;

/// <summary>A save the disk refused (full, read-only) is not lost for good: the next auto-save tries again and writes once the disk takes it.</summary>
public sealed class SaveRetryTests
{
    [Fact]
    public void The_next_auto_save_writes_once_the_disk_takes_it_again()
    {
        using var f = new GameFixture();
        f.StartGame();
        f.Controller.autoSaveTimeInterval = 1f;
        Directory.CreateDirectory(f.SavePath); // a folder where the file should go: every write fails
        using var log = new LogCapture();
        f.Controller.SaveData(false);
        Assert.Equal(GameController.NotSavedText, UIController.instance!.savingProgressText);
        f.FinishSave();

        Directory.Delete(f.SavePath);
        Assert.True(f.Game.StepUntil(() => File.Exists(f.SavePath), 5f));

        Assert.Equal(GameController.SavedText, UIController.instance.savingProgressText);
        Assert.StartsWith("{\"_gameData\"", f.ReadSaveText());
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(f.SavePath)!, "AllGameData.meta.damaged-*"));
    }
}
