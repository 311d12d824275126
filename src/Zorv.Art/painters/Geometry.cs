namespace Zorv.Art;

/// <summary>Small sums with rectangles and points.</summary>
static class Geometry
{
    extension(SKRect area)
    {
        public SKPoint Centre => new(area.MidX, area.MidY);

        public float Shorter => Math.Min(area.Width, area.Height);

        public SKRect Inset(float margin) => area.Inset(margin, margin);

        public SKRect Inset(float sides, float ends) => SKRect.Inflate(area, -sides, -ends);

        public SKRect Moved(float dx, float dy) => new(area.Left + dx, area.Top + dy, area.Right + dx, area.Bottom + dy);

        /// <summary>The point at these fractions of the width and the height.</summary>
        public SKPoint At(float x, float y) => new(area.Left + x * area.Width, area.Top + y * area.Height);

        /// <summary>The rectangle between these fractions of the width and the height.</summary>
        public SKRect Part(float left, float top, float right, float bottom) =>
            new(area.At(left, top).X, area.At(left, top).Y, area.At(right, bottom).X, area.At(right, bottom).Y);
    }

    extension(SKPoint point)
    {
        public SKRect Around(float radius) => point.Around(radius, radius);

        public SKRect Around(float halfWidth, float halfHeight) =>
            new(point.X - halfWidth, point.Y - halfHeight, point.X + halfWidth, point.Y + halfHeight);

        public SKPoint Moved(float dx, float dy) => new(point.X + dx, point.Y + dy);

        /// <summary>The point that far away; 0 degrees is to the right and 90 is down.</summary>
        public SKPoint Towards(float degrees, float distance) =>
            point.Moved(MathF.Cos(float.DegreesToRadians(degrees)) * distance, MathF.Sin(float.DegreesToRadians(degrees)) * distance);

        public SKPoint Mix(SKPoint other, float share) => new(float.Lerp(point.X, other.X, share), float.Lerp(point.Y, other.Y, share));
    }
}
