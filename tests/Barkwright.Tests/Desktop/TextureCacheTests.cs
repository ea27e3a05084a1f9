/*
 * Runs TextureCache on a fake store that counts uploads and releases, so no graphics device is
 * needed. Sprites from Counted tell how often their source was drawn, and Frames plays the render
 * loop: Get for what is on screen, then EndFrame, which moves the cache's sense of time. The later
 * tests leave the cache aside and check what it builds on: how a sprite gives up its pixels, and
 * whether drawn art has the right bytes.
 */
using Barkwright.Art;
using Barkwright.Desktop;

namespace Barkwright.Tests.Desktop;

/// <summary>The texture cache's bookkeeping against a fake store: what is uploaded, kept, released and redrawn.</summary>
public class TextureCacheTests
{
    sealed class FakeTexture
    {
        public int Width, Height;
        public byte[] Pixels;
        public bool Released, Lost;
    }

    sealed class FakeStore : ITextureStore<FakeTexture>
    {
        public int Uploads, Releases;
        public FakeTexture Create(int width, int height) => new() { Width = width, Height = height };
        /// <summary>
        /// The range takes a copy, so the fake still holds the uploaded bytes after the sprite has
        /// let its own go.
        /// </summary>
        public void Upload(FakeTexture t, byte[] pixels, int byteCount) { t.Pixels = pixels[..byteCount]; Uploads++; }
        public void Release(FakeTexture t) { t.Released = true; Releases++; }
        /// <summary>
        /// A released texture counts as lost too, as it can no longer be drawn.
        /// </summary>
        public bool IsLost(FakeTexture t) => t.Lost || t.Released;
        public int WidthOf(FakeTexture t) => t.Width;
        public int HeightOf(FakeTexture t) => t.Height;
    }

    /// <summary>A 2×2 sprite whose source counts its drawings and paints every byte with <paramref name="fill"/>.</summary>
    static (Sprite sprite, Func<int> draws) Counted(string key, byte fill = 7)
    {
        // The returned function shares this variable with the drawing callback, so it reports the
        // count at the time it is called. A 2×2 picture at four bytes a pixel needs 16 bytes.
        var draws = 0;
        var s = Sprite.Create(key, 2, 2, () => { draws++; return Enumerable.Repeat(fill, 16).ToArray(); });
        return (s, () => draws);
    }

    /// <summary>
    /// Plays n frames, asking for each given sprite once per frame. A sprite left out of the list
    /// ages by n frames.
    /// </summary>
    static void Frames(TextureCache<FakeTexture> cache, int n, params Sprite[] drawn)
    {
        for (var i = 0; i < n; i++)
        {
            foreach (var s in drawn) cache.Get(s);
            cache.EndFrame();
        }
    }

    [Fact]
    public void A_sprite_is_uploaded_once_then_its_own_pixels_are_let_go_and_steady_frames_upload_nothing()
    {
        var store = new FakeStore();
        var cache = new TextureCache<FakeTexture>(store);
        var (sprite, draws) = Counted("a");
        var raster = TextRasterizer.Shared.Render(new TextRequest("Wag", FontGroups.Main, 24));

        var tex = cache.Get(sprite);
        cache.Get(raster);
        // The first Get has uploaded the pixels, so the sprite no longer keeps them in memory.
        Assert.False(sprite.isDrawn);
        Assert.Equal(Enumerable.Repeat((byte)7, 16), tex.Pixels);

        Frames(cache, 200, sprite);
        for (var i = 0; i < 50; i++) cache.Get(raster);
        // Two uploads, one for the sprite and one for the text raster, and one drawing, in spite
        // of 200 frames and 50 further requests.
        Assert.Equal((2, 1), (store.Uploads, draws()));
        Assert.Same(tex, cache.Get(sprite));
    }

    [Fact]
    public void Changed_or_lost_pictures_are_drawn_again_from_their_source()
    {
        var store = new FakeStore();
        var cache = new TextureCache<FakeTexture>(store);
        byte fill = 1;
        var sprite = Sprite.Create("b", 2, 2, () => Enumerable.Repeat(fill, 16).ToArray());
        cache.Get(sprite);

        // The source reads this captured variable when it runs, so a new value shows up just when
        // the sprite is drawn again.
        fill = 2;
        sprite.Invalidate();
        var changed = cache.Get(sprite);
        Assert.Equal(2, changed.Pixels[0]);

        fill = 3;
        changed.Lost = true;                    // the device dropped it: the next draw makes it again
        var again = cache.Get(sprite);
        Assert.NotSame(changed, again);
        Assert.Equal(3, again.Pixels[0]);
        // One upload for each fill value: the first draw, the invalidated one and the lost one.
        Assert.Equal(3, store.Uploads);
    }

    [Fact]
    public void After_a_scene_change_what_the_new_scene_does_not_draw_is_released_and_comes_back_on_use()
    {
        var store = new FakeStore();
        var cache = new TextureCache<FakeTexture>(store);
        var (oldRoom, oldDraws) = Counted("room/old", 5);
        var (shared, sharedDraws) = Counted("ui/shared");
        var (newRoom, _) = Counted("room/new");
        Frames(cache, 10, oldRoom, shared);

        cache.SceneChanged();
        // Stops one frame short of the settle time, so that the single frame after it is the one
        // that triggers the release.
        Frames(cache, TextureCache<FakeTexture>.SceneSettleFrames - 1, newRoom, shared);
        Assert.Equal(0, store.Releases);        // not before the new scene has settled
        Frames(cache, 1, newRoom, shared);
        // The old room is gone; the new room and the shared sprite remain.
        Assert.Equal((1, 2), (store.Releases, cache.Count));

        // Back to the old room: its picture is drawn again, the same as before; the shared one was never redrawn.
        var back = cache.Get(oldRoom);
        Assert.Equal(Enumerable.Repeat((byte)5, 16), back.Pixels);
        // The old room was drawn once before the change and once on return.
        Assert.Equal((2, 1), (oldDraws(), sharedDraws()));
    }

    [Fact]
    public void Textures_nobody_asks_for_expire_after_the_keep_time()
    {
        var store = new FakeStore();
        // The sprite "gone" is asked for once and then sits idle for 240 frames, well past the
        // limit of 100, while "kept" is renewed in each frame.
        var cache = new TextureCache<FakeTexture>(store) { KeepFrames = 100 };
        var (gone, _) = Counted("gone");
        var (kept, _) = Counted("kept");
        cache.Get(gone);
        Frames(cache, 240, kept);
        Assert.Equal((1, 1), (store.Releases, cache.Count));
    }

    [Fact]
    public void Releasing_pixels_keeps_the_version_and_a_sprite_without_a_source_keeps_its_pixels()
    {
        var (sprite, draws) = Counted("c");
        sprite.GetPixels();
        var version = sprite.version;
        sprite.ReleasePixels();
        // Releasing is not a change of picture, so the version must stay the same even though the
        // pixels are gone.
        Assert.Equal((false, version), (sprite.isDrawn, sprite.version));
        Assert.Equal(16, sprite.GetPixels().Length);
        Assert.Equal(2, draws());

        // Without a source the pixels could not be made again, so a release has to leave the very
        // same array in place.
        var bare = Sprite.Create("bare", 2, 2, null);
        var pixels = bare.GetPixels();
        bare.ReleasePixels();
        Assert.Same(pixels, bare.GetPixels());
    }

    [Theory]
    [InlineData("ui/glyph/paw_right")]
    [InlineData("ui/icon/video")]             // not square: rows must not be mixed up
    public void Art_drawn_straight_into_sprite_pixels_matches_the_bitmap(string key)
    {
        // Both routes, the direct rendering and the sprite built from it, must equal the bitmap
        // byte for byte, row order included.
        var piece = ArtCatalog.Get(key);
        using var bmp = ArtCatalog.RenderPiece(piece);
        Assert.Equal(bmp.Bytes, ArtCatalog.RenderPixels(piece.Key));
        Assert.Equal(bmp.Bytes, ArtSprites.Get(piece.Key).GetPixels());
    }

    [Fact]
    public void The_cover_paw_is_white_inside_an_outline_on_a_clear_square()
    {
        const int size = 160;
        var px = CoverPaw.Draw(size);
        (byte r, byte g, byte b, byte a) At(int x, int y) { var i = (y * size + x) * 4; return (px[i], px[i + 1], px[i + 2], px[i + 3]); }

        // The glyph is scaled by 160 / 128 = 1.25, so (54, 78) lands at (67.5, 97.5), rounded to
        // (68, 98).
        Assert.Equal((255, 255, 255, 255), At(68, 98));     // the pad, at (54, 78) of the 128-pixel glyph
        Assert.Equal((255, 255, 255, 255), At(112, 80));    // the arrow
        Assert.Equal((0, 0, 0, 0), At(2, 2));
        Assert.Equal((0, 0, 0, 0), At(80, 150));
        // At least one fully opaque pixel must have the outline's red value.
        Assert.Contains(Enumerable.Range(0, size * size), i => px[i * 4 + 3] == 255 && px[i * 4] == 0x4A);
        // With premultiplied alpha no colour channel may exceed its pixel's alpha.
        for (var i = 0; i < px.Length; i += 4)
            Assert.True(px[i] <= px[i + 3] && px[i + 1] <= px[i + 3] && px[i + 2] <= px[i + 3], "premultiplied");
    }
}
