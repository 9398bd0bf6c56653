/*
 * Checks the view size that CameraScaler gives the camera and the scale it gives a backdrop.
 */
namespace Craterfall.Tests;

public class CameraScalerTests
{
    /// <summary>
    /// A margin of 32 turns the height 7.68 into 8, so half is 4. A width of 32 needs half-width
    /// 16, hence half-height 9 at 16:9, not 4.5.
    /// </summary>
    [Theory]
    [InlineData(10.24f, 7.68f, 0, 3.84f)]
    [InlineData(10.24f, 7.68f, 32, 4)]
    [InlineData(32, 9, 0, 9)]
    public void The_camera_shows_the_whole_rectangle_and_a_narrow_backdrop_covers_its_view(
        float width, float height, float margin, float halfHeight)
    {
        var camera = new EmptyGame().Engine.Scene.Camera;
        var backdrop = new Node { Size = Vector2.One, LocalScale = new Vector2(3) };

        camera.Add(new CameraScaler
        {
            FitObject = new Node { Size = new Vector2(width, height) },
            FitObjectPixelMargin = new Vector2(margin),
            EnvelopObject = backdrop,
        });

        Assert.Equal(halfHeight, camera.HalfHeight, 0.001f);
        Assert.Equal(2 * camera.HalfWidth, backdrop.LocalScale.X, 0.001f);
    }
}
