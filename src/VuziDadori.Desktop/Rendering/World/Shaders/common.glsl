// Shared by every stage of every program. Colours stay in sRGB: the look is painted, not physical.

uniform mat4 viewProjection;
uniform vec3 eye;
uniform vec3 toSun;
uniform vec3 horizon;
uniform vec2 hazeRamp; // haze = depth * x + y

// Sun and sky add up to 1 on level ground, which therefore shows exactly its own colour.
const vec3 sunLight = vec3(0.46, 0.41, 0.28);
const vec3 skyLight = vec3(0.66, 0.70, 0.79);
const vec3 groundLight = vec3(0.60, 0.54, 0.58);

vec3 matt(vec3 colour, vec3 normal, float glow)
{
    vec3 light = mix(groundLight, skyLight, normal.y * 0.5 + 0.5) + sunLight * max(dot(normal, toSun), 0.0);
    return colour * mix(light, vec3(1.0), glow);
}

// finish: dye, gloss, glow.
vec3 polished(vec3 colour, vec3 normal, vec3 toEye, vec3 finish)
{
    float facing = max(dot(normal, toEye), 0.0);
    float edge = (1.0 - facing) * (1.0 - facing);
    float shine = max(dot(normal, normalize(toEye + toSun)), 0.0);
    shine *= shine;
    shine *= shine;
    float sheen = shine * shine;
    shine = sheen * sheen;

    vec3 lit = matt(colour, normal, finish.z) + colour * (0.14 * facing - 0.04) * (1.0 - finish.z);
    lit += finish.y * (0.42 * shine * shine * mix(colour, vec3(1.0, 0.97, 0.9), 0.6) + 0.2 * sheen * colour);
#ifdef POLISHED
    return lit + edge * edge * (normal.y * 0.16 + 0.2) * vec3(0.8, 0.92, 1.0);
#else
    // On a coarse mesh a bright rim would wash the colour out, while a dark one parts each head from the next.
    return lit * (1.04 - 0.26 * edge);
#endif
}
