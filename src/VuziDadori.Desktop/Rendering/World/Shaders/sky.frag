in vec3 sight;
flat in vec3 zenith;

out vec4 result;

void main()
{
    float low = 1.0 - clamp(normalize(sight).y * 2.2, 0.0, 1.0);
    result = vec4(mix(zenith, horizon, low * low), 1.0);
}
