using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Barkwright.Desktop;

internal sealed partial class BarkwrightGame
{
    static readonly (string text, string group)[] Samples =
    {
        ("Barkwright", FontGroups.Main),
        ("Crème brûlée, ñandú, Ærøskøbing", FontGroups.Main),
        ("Hundeschlittenrennmeisterschaft", FontGroups.Main),
        ("Съешь же ещё этих мягких булок", FontGroups.Cyrillic),
        ("派遣你的柴犬去冒险吧！", FontGroups.ChineseSimplified),
        ("派遣你的柴犬去冒險吧！", FontGroups.ChineseTraditional),
        ("柴犬を冒険に送り出そう。", FontGroups.Japanese),
        ("시바견을 모험에 보내세요", FontGroups.Korean),
        ("ภาษาไทย ที่นี่ น้ำ", FontGroups.Thai),
    };

    void LoadScenes() { }

    void FeedInput() { }

    void DrawFrame()
    {
        var scale = Area.Width / (float)Letterbox.ReferenceWidth;
        _batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        _batch.Draw(_white, new Rectangle(0, 0, Area.Width, Area.Height), new Color(0x7F, 0xC8, 0xF8));
        _batch.End();
        _batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        var y = 80f * scale;
        for (var i = 0; i < Samples.Length; i++)
        {
            var (text, group) = Samples[i];
            var size = (i == 0 ? 110 : 64) * scale;
            var raster = TextRasterizer.Shared.Render(new TextRequest(text, group, size, TextStyles.OutlineShadow, 1000 * scale, 0, TextAlign.UpperCenter));
            DrawText(raster, 40 * scale, y, Color.White);
            y += raster.Metrics.BoxHeight + 40 * scale;
        }
        _batch.End();
    }

    void DrawText(TextRaster raster, float boxX, float boxY, Color tint)
    {
        var texture = _textures.Get(raster, 0, raster.Width, raster.Height, raster.CopyPixels);
        if (texture == null) return;
        _batch.Draw(texture, new Vector2(boxX - raster.Metrics.BoxX, boxY - raster.Metrics.BoxY), tint);
    }
}
