namespace Barkwright.Desktop;

/// <summary>Where the texture cache keeps its pictures: the GPU in the game, a fake in tests.</summary>
internal interface ITextureStore<T> where T : class
{
    T Create(int width, int height);
    void Upload(T texture, byte[] pixels, int byteCount);
    void Release(T texture);
    /// <summary>True when the texture can no longer be drawn (the device was reset, say).</summary>
    bool IsLost(T texture);
    int WidthOf(T texture);
    int HeightOf(T texture);
}
