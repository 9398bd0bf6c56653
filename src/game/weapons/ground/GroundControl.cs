using static Craterfall.Game.ExplosiveManager;

namespace Craterfall.Game;

/// <summary>One piece of destructible ground.</summary>
public sealed class GroundControl : Component
{
    readonly Color standartCL = Color.Clear;
    GroundImage? writable;
    float worldWidth;
    float worldHeight;
    int pixelWidth;
    int pixelHeight;

    public event Action? Carved;

    public int ID { get; set; }
    public required TextureSprite SpriteR { get; init; }

    /// <summary>The piece as the map has it. Every match shares this, and carves a copy.</summary>
    public required GroundImage Stored { get; init; }

    GroundImage Image => writable ??= Stored.Copy();

    /// <summary>In pixels. Those of small arms take no bonus.</summary>
    public static int CraterRadius(ExplosiveType dangLvl, int radiousBonus) => dangLvl switch
    {
        ExplosiveType.Flashbang or ExplosiveType.Minigun or ExplosiveType.PoisonCloud or ExplosiveType.HammerZone => 0,
        ExplosiveType.Kunai or ExplosiveType.Ricochet or ExplosiveType.Deagle => 8,
        ExplosiveType.Low => radiousBonus + 40,
        ExplosiveType.MiniNormal => radiousBonus + 44,
        ExplosiveType.Normal => radiousBonus + 46,
        _ => radiousBonus + 71,
    };

    public void InitGroundControl()
    {
        SpriteR.Texture = Image.Texture;
        InitSpriteDimensions();
        Node.Require<OutlineCollider>().SetOutline(Image.Outline);
    }

    public void InitSpriteDimensions()
    {
        var size = SpriteR.Size * SpriteR.LossyScale;
        (worldWidth, worldHeight) = (size.X, size.Y);
        (pixelWidth, pixelHeight) = (Image.Texture.Width, Image.Texture.Height);
    }

    public V2int World2Pixel(float x, float y) => new(
        (int)MathF.Round(pixelWidth * 0.5f + (x - Node.Position.X) * pixelWidth / worldWidth),
        (int)MathF.Round(pixelHeight * 0.5f + (y - Node.Position.Y) * pixelHeight / worldHeight));

    public bool IsSolidAt(Vector2 point) => Image.IsSolid(World2Pixel(point.X, point.Y));

    public void DestroyGround(CircleCollider cc, ExplosiveType dangLvl, int radiousBonus)
    {
        var centre = cc.Bounds.Center;
        if (CraterRadius(dangLvl, radiousBonus) is var radius and >= 0)
            Image.Carve(World2Pixel(centre.X, centre.Y), radius, standartCL);

        Image.Texture.Apply();
        RefreshPoly();
        CheckPoly();
        Carved?.Invoke();
    }

    /// <summary>The collider itself stays, so that whoever stands on the piece does not land on it anew.</summary>
    public void RefreshPoly()
    {
        Image.Retrace();
        Node.Require<OutlineCollider>().SetOutline(Image.Outline);
    }

    /// <summary>Leaves the piece with the one outline that is kept up to date.</summary>
    public void CheckPoly()
    {
        foreach (var spare in Node.Components.OfType<OutlineCollider>().Skip(1))
            spare.Remove();
    }
}
