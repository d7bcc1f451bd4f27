using Brasswick.Engine.Raylib;

namespace Brasswick.Engine.Tests.Rendering;

/// <summary>Only textures whose pixel buffer covers their size may cross to the GPU, which would read past a short one.</summary>
public class TextureUploadTests
{
    [Theory]
    [InlineData(4, 4, 64, true)]
    [InlineData(4, 4, 80, true)]
    [InlineData(4, 4, 63, false)]
    [InlineData(0, 4, 0, false)]
    [InlineData(-2, 4, 64, false)]
    public void Pixel_buffers_must_cover_the_texture(int w, int h, int bytes, bool ok) => Assert.Equal(ok, GpuTextures.HasWholePixels(new Texture(w, h, new byte[bytes])));

    [Fact]
    public void Render_targets_without_pixels_are_not_uploaded() =>
        Assert.False(GpuTextures.HasWholePixels(new Texture(8, 8)));
}
