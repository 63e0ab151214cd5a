namespace Brindlemoor.Engine.Rendering;

/// <summary>The scene's perspective camera, looking along z and down, with its full-screen effects. They leave canvases alone.</summary>
public sealed class Camera : Singleton<Camera>
{
    /// <summary>Degrees below the horizon.</summary>
    public float Pitch { get; set; } = 35;

    /// <summary>Degrees from the top of the screen to its bottom.</summary>
    public float FieldOfView { get; set; } = 30;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Multiplies the colours of every billboard that is lit.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>0 is full colour, 1 grey.</summary>
    public float Desaturation { get; set; }

    /// <summary>How far the colours have turned into those of an old photograph, 0 to 1.</summary>
    public float ColorRamp { get; set; }

    /// <summary>0 is sharp; 4 is a strong blur.</summary>
    public float BlurSize { get; set; }

    /// <summary>How much of the blurred picture shows over the sharp one, 0 to 1.</summary>
    public float BlurBlend { get; set; }

    /// <summary>0 is open; at 1 the dark has closed over the whole picture.</summary>
    public float Vignette { get; set; }

    public Vector3 Forward => new(0, -MathF.Sin(PitchRadians), MathF.Cos(PitchRadians));

    public Vector3 Up => new(0, MathF.Cos(PitchRadians), MathF.Sin(PitchRadians));

    private float PitchRadians => float.DegreesToRadians(Pitch);

    /// <summary>The pixels that a world unit covers at depth 1.</summary>
    private float FocalLength => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The distance along the view direction.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Node.Position, Forward);

    /// <summary>Pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Flatten(Matrix4x4.CreateTranslation(point)).Translation;

    public Ray ScreenToRay(Vector2 screenPoint)
    {
        var slope = (screenPoint - Screen.Size / 2) / FocalLength;
        return new Ray(Node.Position, Vector3.Normalize(Forward + slope.X * Vector3.UnitX + slope.Y * Up));
    }

    /// <summary>The mapping to screen pixels of a plane that faces the camera.</summary>
    internal Matrix3x2 Flatten(Matrix4x4 plane)
    {
        const float NearestDepth = 0.1f;
        var up = Up;
        var origin = plane.Translation - Node.Position;
        float scale = FocalLength / Math.Max(NearestDepth, Vector3.Dot(origin, Forward));
        var x = Project(new Vector3(plane.M11, plane.M12, plane.M13));
        var y = Project(new Vector3(plane.M21, plane.M22, plane.M23));
        var place = Screen.Size / 2 + Project(origin);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, place.X, place.Y);

        Vector2 Project(Vector3 vector) => new Vector2(vector.X, Vector3.Dot(vector, up)) * scale;
    }
}
