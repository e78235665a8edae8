in vec4 colour;
#ifdef POLISHED
in float haze;
in vec3 pixelNormal;
in vec3 pixelToEye;
in vec3 pixelFinish;
#endif

out vec4 result;

void main()
{
#ifdef POLISHED
    vec3 lit = polished(colour.rgb, normalize(pixelNormal), normalize(pixelToEye), pixelFinish);
    result = vec4(mix(lit, horizon, haze), colour.a);
#else
    result = colour;
#endif
}
