namespace Thousandfold.Engine;

/// <summary>One particle at one moment. It is worked out from its seed and age, so an effect costs nothing until it is drawn.</summary>
readonly record struct Particle(Vector2 Position, float Size, float Radians, Color Color)
{
    /// <summary>Null before its birth and after its death.</summary>
    public static Particle? At(Emitter emitter, uint seed, float age)
    {
        var life = emitter.Life.At(Next(ref seed));
        if (age < 0 || age >= life)
        {
            return null;
        }

        var direction = float.DegreesToRadians(emitter.Direction.At(Next(ref seed)) + emitter.Swirl.At(Next(ref seed)) * age);
        var travelTime = emitter.Drag > 0 ? (1 - MathF.Exp(-emitter.Drag * age)) / emitter.Drag : age;
        var distance = emitter.Radius.At(Next(ref seed)) + emitter.Speed.At(Next(ref seed)) * travelTime;
        var (sin, cos) = MathF.SinCos(direction);
        var birthplace = emitter.Origin + emitter.Area * new Vector2(Next(ref seed) * 2 - 1, Next(ref seed) * 2 - 1);
        var position = birthplace + new Vector2(cos, sin) * distance + emitter.Gravity * (age * age / 2);

        var t = age / life;
        var size = emitter.Size.At(Next(ref seed)) * float.Lerp(1, emitter.Growth, Ease.OutQuad.At(t));
        var turn = float.DegreesToRadians(emitter.Rotation.At(Next(ref seed)) + emitter.Spin.At(Next(ref seed)) * age);
        return new Particle(position, size, emitter.FacesDirection ? turn + direction : turn, Blend(emitter.Colors, t));
    }

    static Color Blend(Color[] colors, float t)
    {
        var place = t * (colors.Length - 1);
        var index = (int)place;
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], place - index);
    }

    // A counter run through an integer hash: neighbouring seeds give unrelated values.
    static float Next(ref uint state)
    {
        var x = state += 0x9e3779b9;
        x = (x ^ x >> 16) * 0x21f0aaad;
        x = (x ^ x >> 15) * 0x735a2d97;
        return ((x ^ x >> 15) >> 8) / (float)(1 << 24);
    }
}
