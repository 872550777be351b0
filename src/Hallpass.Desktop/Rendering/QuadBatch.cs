using FontStashSharp.Interfaces;
using Hallpass.Engine;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Hallpass.Desktop.Rendering;

/// <summary>
/// Textured quads with corners placed by any 2D affine transform (so mirrors, rotations and skews from nested scales
/// all draw right), batched while the texture stays the same. Glyph quads from the font renderer come through here
/// too, mapped by <see cref="GlyphTransform"/>, so images and texts keep one drawing order.
/// </summary>
internal sealed class QuadBatch : IFontStashRenderer2, IDisposable
{
    private const int MaxQuads = 2048;
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MaxQuads * 4];
    private readonly short[] indices = new short[MaxQuads * 6];
    private readonly BasicEffect effect;
    private Texture2D? texture;
    private int quads;

    public GraphicsDevice GraphicsDevice { get; }
    public Texture2D White { get; }
    /// <summary>Maps the font renderer's pixel positions into canvas units.</summary>
    public Affine2 GlyphTransform { get; set; } = Affine2.Identity;
    public int DrawCalls { get; private set; }

    public QuadBatch(GraphicsDevice device)
    {
        GraphicsDevice = device;
        for (int q = 0; q < MaxQuads; q++)
        {
            int v = q * 4, i = q * 6;
            indices[i] = (short)v; indices[i + 1] = (short)(v + 1); indices[i + 2] = (short)(v + 2);
            indices[i + 3] = (short)(v + 1); indices[i + 4] = (short)(v + 3); indices[i + 5] = (short)(v + 2);
        }
        effect = new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true, LightingEnabled = false };
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { Color.White });
    }

    /// <summary>Starts drawing in canvas units (origin centre, y up) into the current viewport.</summary>
    public void Begin(RasterizerState? rasterizer = null)
    {
        var d = GraphicsDevice;
        d.BlendState = BlendState.AlphaBlend; // premultiplied colours
        d.DepthStencilState = DepthStencilState.None;
        d.RasterizerState = rasterizer ?? RasterizerState.CullNone; // no culling: a mirrored quad faces the other way
        d.SamplerStates[0] = SamplerState.LinearClamp;
        effect.World = Matrix.Identity;
        effect.View = Matrix.Identity;
        effect.Projection = Matrix.CreateOrthographicOffCenter(-Canvas.Width / 2f, Canvas.Width / 2f, -Canvas.Height / 2f, Canvas.Height / 2f, -1f, 1f);
        DrawCalls = 0;
    }

    /// <summary>A quad from its four corners in canvas units, the texture's top-left at <paramref name="tl"/>.</summary>
    public void Quad(Texture2D tex, Vec2 tl, Vec2 tr, Vec2 bl, Vec2 br, Color color) => Quad(tex, tl, tr, bl, br, color, 0, 0, 1, 1);

    /// <summary>A quad showing the part (u0, v0)-(u1, v1) of the texture.</summary>
    public void Quad(Texture2D tex, Vec2 tl, Vec2 tr, Vec2 bl, Vec2 br, Color color, float u0, float v0, float u1, float v1)
    {
        Prepare(tex);
        int v = quads * 4;
        vertices[v] = new VertexPositionColorTexture(new Vector3(tl.X, tl.Y, 0), color, new Vector2(u0, v0));
        vertices[v + 1] = new VertexPositionColorTexture(new Vector3(tr.X, tr.Y, 0), color, new Vector2(u1, v0));
        vertices[v + 2] = new VertexPositionColorTexture(new Vector3(bl.X, bl.Y, 0), color, new Vector2(u0, v1));
        vertices[v + 3] = new VertexPositionColorTexture(new Vector3(br.X, br.Y, 0), color, new Vector2(u1, v1));
        quads++;
    }

    void IFontStashRenderer2.DrawQuad(Texture2D tex, ref VertexPositionColorTexture topLeft, ref VertexPositionColorTexture topRight,
        ref VertexPositionColorTexture bottomLeft, ref VertexPositionColorTexture bottomRight)
    {
        Prepare(tex);
        int v = quads * 4;
        vertices[v] = Map(topLeft);
        vertices[v + 1] = Map(topRight);
        vertices[v + 2] = Map(bottomLeft);
        vertices[v + 3] = Map(bottomRight);
        quads++;
    }

    private VertexPositionColorTexture Map(VertexPositionColorTexture x)
    {
        var p = GlyphTransform.Transform(new Vec2(x.Position.X, x.Position.Y));
        return new VertexPositionColorTexture(new Vector3(p.X, p.Y, 0), x.Color, x.TextureCoordinate);
    }

    private void Prepare(Texture2D tex)
    {
        if ((texture != null && tex != texture) || quads == MaxQuads) Flush();
        texture = tex;
    }

    public void Flush()
    {
        if (quads == 0 || texture == null) return;
        effect.Texture = texture;
        foreach (var pass in effect.CurrentTechnique.Passes)
        {
            pass.Apply();
            GraphicsDevice.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2);
        }
        DrawCalls++;
        quads = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        White.Dispose();
    }
}
