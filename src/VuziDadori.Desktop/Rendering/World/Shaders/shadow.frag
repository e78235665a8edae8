// There is one of these under every figure, so it does without the other sprites' choice of shapes.

in vec4 colour;
in vec2 spot;

out vec4 result;

void main()
{
    float cover = max(1.0 - dot(spot, spot), 0.0);
    result = vec4(colour.rgb, colour.a * cover * (0.35 + 0.65 * cover));
}
