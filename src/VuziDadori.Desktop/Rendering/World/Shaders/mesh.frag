in vec4 colour;
in float haze;
#ifdef POLISHED
in vec3 pixelNormal;
in vec3 pixelToEye;
in vec3 pixelFinish;
#endif

out vec4 result;

void main()
{
    vec3 lit = colour.rgb;
#ifdef POLISHED
    lit = polished(lit, normalize(pixelNormal), normalize(pixelToEye), pixelFinish);
#endif
    result = vec4(mix(lit, horizon, clamp(haze, 0.0, 1.0)), colour.a);
}
