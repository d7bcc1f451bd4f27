/*
 * Plays storyboards parsed from JSON in a TestGame and checks timing, notifications, drawing and
 * validation. Start creates the player in a loaded scene, subscribes to LoopPointReached, and sets
 * the clip and an image source before returning, so a test only has to call Play and step the
 * game. Drawing and clicks go through ScreenOverlays rather than the player, with a
 * RecordingPainter collecting the calls that Summary turns into comparable strings. Ended clips
 * are collected by name, which shows both that an end was raised and how often.
 */
using System.Numerics;
using Brasswick.Testing;

namespace Brasswick.Engine.Tests.Video;

/// <summary>The story clip player: real-time playback, skipping, what a storyboard draws, and refused storyboards.</summary>
public sealed class VideoPlayerTests
{
    /// <summary>
    /// The frames are listed out of time order, so the expected drawing holds only if they are
    /// chosen by time and not by position. The second move starts halfway through the first and
    /// overlaps it until the end.
    /// </summary>
    private const string Storyboard = """
        { "name": "intro", "duration": 2,
          "frames": [ { "time": 1, "image": "harbour" }, { "time": 0, "color": { "r": 200, "g": 0, "b": 0, "a": 255 } } ],
          "captions": [ { "start": 0, "end": 1, "text": "Once upon a time" } ],
          "moves": [ { "start": 1, "end": 2, "kind": 0, "from": { "x": 1, "y": 0, "z": 0 }, "to": { "x": 2, "y": 0, "z": 0 } },
                     { "start": 1.5, "end": 2, "kind": 2, "from": { "x": 0, "y": 0, "z": 0 }, "to": { "x": 1, "y": 0, "z": 0 } } ] }
        """;

    private static (TestGame Game, VideoPlayer Player, List<string> Ends) Start()
    {
        var game = new TestGame();
        VideoPlayer? player = null;
        game.LoadScene("story", () => player = new GameObject("video").AddComponent<VideoPlayer>());
        var ends = new List<string>();
        // LoadScene has run its callback by the time it returns, so the player is set here.
        player!.LoopPointReached += p => ends.Add(p.Clip!.name);
        player.Clip = VideoClip.Parse(Storyboard);
        // Every image name yields a 100 × 50 texture, so pictures have a 2:1 shape and fill a
        // 1280-wide screen at 1280 × 640 before any zoom.
        player.ImageSource = name => new Texture(100, 50) { Name = name };
        return (game, player, ends);
    }

    [Fact]
    public void A_clip_plays_in_real_time_while_the_game_is_paused_and_ends_once()
    {
        var (game, player, ends) = Start();
        game.World.Clock.TimeScale = 0;
        player.Play();

        // The clip lasts 2 seconds: 1.5 leaves it running, the next second carries it past the
        // end, and the last one must not raise the end again.
        game.StepSeconds(1.5f);
        Assert.True(player.IsPlaying);
        Assert.Empty(ends);
        game.StepSeconds(1f);

        Assert.False(player.IsPlaying);
        Assert.Equal(["intro"], ends);
        game.StepSeconds(1f);
        Assert.Single(ends);
    }

    [Fact]
    public void Skip_ends_at_once_and_stop_or_clear_raise_nothing()
    {
        var (game, player, ends) = Start();
        player.Play();
        game.Step();
        // The first Skip ends the clip and raises the event; the second finds nothing playing and
        // adds no entry.
        player.Skip();
        player.Skip();
        Assert.Equal(["intro"], ends);

        player.Play();
        game.Step();
        player.Stop();
        player.Play();
        player.Clip = null;
        // Three seconds is longer than the clip, so a playback that had survived Stop or the
        // cleared clip would have reached its end and added a second entry.
        game.StepSeconds(3f);
        Assert.Single(ends);
        Assert.False(player.IsPlaying);
    }

    /// <summary>
    /// At 1.5 the zoom from 1 to 2 is half done: 1280 × 1.5 = 1920. At 1.9 it is 1.9, giving 2432,
    /// and the second move is at 0.4 / 0.5 = 0.8, drawn as black with alpha 204. The caption ends
    /// at 1, so its text must be absent from both.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "rect 200,0,0,255", "text Once upon a time", null)]
    [InlineData(1.5f, "rect 0,0,0,255", "texture harbour 1920x960", "text Once upon a time")]
    [InlineData(1.9f, "texture harbour 2432x1216", "rect 0,0,0,204", "text Once upon a time")]
    public void The_storyboard_draws_frames_moves_and_captions(float at, string first, string second, string? absent)
    {
        var (game, player, _) = Start();
        player.Play();
        game.StepSeconds(at);
        var painter = new RecordingPainter(1280, 720);

        Assert.True(player.IsVisible);
        ScreenOverlays.DrawAll(painter);

        var calls = painter.Calls.Select(Summary).ToList();
        Assert.Contains(first, calls);
        Assert.Contains(second, calls);
        if (absent != null)
        {
            Assert.DoesNotContain(absent, calls);
        }
    }

    [Theory]
    [InlineData(0.5f, "texture harbour 1920x960")] // the first zoom runs; the later one has not started
    [InlineData(1.5f, "texture harbour 1600x800")] // the later zoom has taken over from its own start
    [InlineData(2.5f, "texture harbour 1920x960")] // the last one holds its end
    public void Moves_of_one_kind_take_turns_in_start_order(float at, string drawn)
    {
        var (game, player, _) = Start();
        // The move listed first starts last, so list order and start order disagree. At 0.5 the
        // zoom is 1.5 (1920 wide), at 1.5 it is halfway from 1 to 1.5, so 1.25 (1600 wide), and at
        // 2.5 it stays at 1.5.
        player.Clip = VideoClip.Parse("""
            { "name": "turns", "duration": 3, "frames": [ { "time": 0, "image": "harbour" } ],
              "captions": [ { "start": 0, "end": 3, "text": "A caption far too long for one line of the screen, so it is set in smaller type and still fits the width" } ],
              "moves": [ { "start": 1, "end": 2, "kind": "Zoom", "from": { "x": 1 }, "to": { "x": 1.5 } },
                         { "start": 0, "end": 1, "kind": "Zoom", "from": { "x": 1 }, "to": { "x": 2 } } ] }
            """);
        player.Play();
        game.StepSeconds(at);
        var painter = new RecordingPainter(1280, 720);

        ScreenOverlays.DrawAll(painter);

        Assert.Contains(drawn, painter.Calls.Select(Summary));
        var caption = painter.Calls.Single(c => c.Kind == "Text" && c.Text!.StartsWith("A caption", StringComparison.Ordinal));
        // The caption must fit 90% of the screen width, 1152 here, measured at the size it was
        // drawn with; the extra 1 allows for rounding.
        Assert.True(painter.Measurer.Measure(caption.Text!, caption.FontSize).X <= 1280 * 0.9f + 1);
    }

    /// <summary>
    /// Rectangles are reduced to their colour and textures to name and whole-pixel size; positions
    /// are left out, so these tests do not check them.
    /// </summary>
    private static string Summary(PaintCall c) => c.Kind switch
    {
        "FillRect" => $"rect {c.Color.R8},{c.Color.G8},{c.Color.B8},{c.Color.A8}",
        "Texture" => $"texture {c.Text} {c.Rect.Width:0}x{c.Rect.Height:0}",
        "Text" => $"text {c.Text}",
        _ => c.Kind,
    };

    [Fact]
    public void The_skip_button_asks_and_the_owner_skips()
    {
        var (game, player, ends) = Start();
        player.ShowSkipButton = true;
        player.SkipRequested += p => p.Skip();
        player.Play();
        game.Step();
        var screen = new Vector2(1280, 720);

        // While the clip plays, a click away from the button is still reported as handled but
        // skips nothing. A click on the button only raises SkipRequested; the clip ends because
        // the handler above calls Skip. Once it has ended, the same click is no longer taken.
        Assert.True(ScreenOverlays.HandleClick(new Vector2(10, 10), screen));
        Assert.Empty(ends);
        Assert.True(ScreenOverlays.HandleClick(VideoPlayer.SkipButtonRect(screen).Center, screen));
        Assert.Equal(["intro"], ends);
        Assert.False(ScreenOverlays.HandleClick(new Vector2(10, 10), screen));
    }

    /// <summary>
    /// Problems with the duration itself, whether zero, missing or of the wrong type, are reported
    /// at that property. A move that ends before it starts and a null frame are reported at the
    /// root.
    /// </summary>
    [Theory]
    [InlineData("{\"duration\":0}", "$.duration")]
    [InlineData("{\"frames\":[]}", "$.duration")]
    [InlineData("{\"duration\":3,\"moves\":[{\"start\":2,\"end\":1}]}", "$")]
    [InlineData("{\"duration\":3,\"frames\":[null]}", "$")]
    [InlineData("{\"duration\":\"long\"}", "$.duration")]
    public void Bad_storyboards_are_refused_with_their_path(string json, string path) => Assert.Equal(path, Assert.Throws<JsonMappingException>(() => VideoClip.Parse(json)).Path);
}
