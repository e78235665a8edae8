in vec4 colour;
in vec2 spot; // from -1 to 1 across the quad
flat in int shape;

out vec4 result;

const int Dot = 0, Glow = 1, Star = 2, Confetti = 3, Ripple = 4, Ring = 5;

void main()
{
    float reach = dot(spot, spot);
    vec2 arm = sqrt(abs(spot));
    float cover = shape == Dot ? (1.0 - reach) * 5.0
        : shape == Glow ? smoothstep(0.0, 1.0, 1.0 - reach) * (1.0 - reach)
        : shape == Star ? (1.0 - arm.x - arm.y) * 9.0
        : shape == Confetti ? 1.0
        : shape == Ripple ? min((1.0 - reach) * 14.0, (reach - 0.4) * 2.0)
        : min((1.0 - reach) * 30.0, (reach - 0.66) * 30.0);
    result = vec4(colour.rgb, colour.a * clamp(cover, 0.0, 1.0));
}
