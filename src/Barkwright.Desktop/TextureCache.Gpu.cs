/*
 * Binds the generic texture cache to MonoGame textures through a small store adapter. The base
 * class decides when to create, upload and release; the adapter only carries that out on the
 * device.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

/// <summary>
/// The texture cache on the GPU. Pixels are premultiplied, which is what BlendState.AlphaBlend expects.
/// </summary>
internal sealed class TextureCache : TextureCache<Texture2D>
{
    public TextureCache(GraphicsDevice device) : base(new GpuTextures(device)) { }

    sealed class GpuTextures : ITextureStore<Texture2D>
    {
        readonly GraphicsDevice _device;
        public GpuTextures(GraphicsDevice device) { _device = device; }

        /// <summary>
        /// No mipmaps and four bytes a pixel, which matches the width * height * 4 bytes the cache
        /// uploads.
        /// </summary>
        public Texture2D Create(int width, int height) => new(_device, width, height, false, SurfaceFormat.Color);
        public void Upload(Texture2D texture, byte[] pixels, int byteCount) => texture.SetData(pixels, 0, byteCount);
        public void Release(Texture2D texture) => texture.Dispose();
        public bool IsLost(Texture2D texture) => texture.IsDisposed;
        public int WidthOf(Texture2D texture) => texture.Width;
        public int HeightOf(Texture2D texture) => texture.Height;
    }
}
