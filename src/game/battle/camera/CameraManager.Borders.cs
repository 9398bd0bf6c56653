namespace Craterfall.Game;

// The camera eases toward what it follows, but a step that would carry the view's edge past a border of the world is
// refused on that axis, while a step back from it is taken.
public sealed partial class CameraManager
{
    /// <summary>The eased goal of the last step.</summary>
    Vector3 Dumper;

    float halfHeight, halfWidth, camLeftX, camRightX, camUpY, camDownY;

    /// <summary>The world's drag area, and the world that it drags.</summary>
    CameraPan m_RectTransform => WorldScrollRect;

    Node? m_ContentRectTransform => WorldScrollRect.Content;

    /// <summary>One easing step toward a world point. Whoever is being followed calls this every frame.</summary>
    public void CamMove(Vector2 spos)
    {
        m_RectTransform.StopMovement();
        if (!Snipeing)
            MeasureView();

        var camera = Camera.Position;
        Dumper = new Vector3(camera.Toward(spos, CamMovementSpeed * Time.FrameTime), 0);
        if (AccurateBorders is not [var top, var bottom, var left, var right])
            return;

        var (mayGoLeft, mayGoRight) = (true, true);
        if (left.Position.X > Dumper.X - halfWidth)
            (camera.X, mayGoLeft) = (camLeftX + halfWidth, false);
        else if (right.Position.X < Dumper.X + halfWidth)
            (camera.X, mayGoRight) = (camRightX - halfWidth, false);

        if (top.Position.Y < Dumper.Y + halfHeight)
        {
            camera.Y = camUpY - halfHeight;
            if (spos.Y < camera.Y)
                camera.Y = Dumper.Y;
        }
        else
        {
            var hitsBottom = bottom.Position.Y > Dumper.Y - halfHeight;
            if (hitsBottom)
                camera.Y = camDownY + halfHeight;
            if (spos.Y > camera.Y || (!hitsBottom && spos.Y < camera.Y))
                camera.Y = Dumper.Y;
        }

        if ((mayGoLeft && spos.X < camera.X) || (mayGoRight && spos.X > camera.X))
            camera.X = Dumper.X;
        Camera.Position = camera;
    }

    /// <summary>The view's rectangle, from where the camera is and how far out it is.</summary>
    void MeasureView()
    {
        (halfHeight, halfWidth) = (Camera.HalfHeight, Camera.HalfWidth);
        var at = Camera.Position;
        (camLeftX, camRightX, camDownY, camUpY) = (at.X - halfWidth, at.X + halfWidth, at.Y - halfHeight, at.Y + halfHeight);
    }
}
