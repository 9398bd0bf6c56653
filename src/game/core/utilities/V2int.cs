namespace Craterfall.Game;

/// <summary>The coordinates of a pixel of the ground.</summary>
public record struct V2int(int x, int y)
{
    int xIP = x;
    int yIP = y;

    public int x { readonly get => xIP; set => xIP = value; }

    public int y { readonly get => yIP; set => yIP = value; }
}
