// Variants: FIGURE (jointed and dyed), POLISHED (lit per pixel), UNLIT, SPRITE, SILHOUETTE (flat, with FIGURE).

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 finish; // dye, gloss, glow, joint / 255
layout(location = 4) in vec4 worldX;
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 trunk; // nod, turn, stride, cape
layout(location = 9) in vec4 arms; // swing and lift, left then right
layout(location = 10) in vec4 extra; // grip, blink, sprite's shape

out vec4 colour;
#ifdef POLISHED
out float haze;
out vec3 pixelNormal;
out vec3 pixelToEye;
out vec3 pixelFinish;
#endif
#ifdef SPRITE
out vec2 spot;
flat out int shape;
#endif

#ifdef FIGURE
uniform vec3 neck, collar, hip, shoulder, hand;
uniform float eyeHeight;

const int Head = 1, Eyes = 2, Cape = 3, LeftLeg = 4, LeftArm = 6, LeftHand = 8;

vec2 turned(vec2 v, float sine, float cosine)
{
    return vec2(v.x * cosine - v.y * sine, v.x * sine + v.y * cosine);
}

// Every joint is two turns about one pivot, so that all vertices take the same path through here.
void bend(inout vec3 p, inout vec3 n)
{
    int joint = int(finish.w * 255.0 + 0.5);
    float side = (joint & 1) == 1 ? 1.0 : -1.0;
    vec3 mirror = vec3(side, 1.0, 1.0);
    bool isArm = joint >= LeftArm, isLeg = joint >= LeftLeg, isHeld = joint >= LeftHand;
    vec2 arm = side > 0.0 ? arms.zw : arms.xy;

    vec3 pivot = isArm ? shoulder * mirror : isLeg ? hip * mirror : joint == Cape ? collar : neck;
    vec2 angles = isArm ? vec2(-arm.x, arm.y * side)
        : isLeg ? vec2(-trunk.z * side, 0.0)
        : joint == Cape ? vec2(trunk.w, 0.0)
        : joint >= Head ? vec2(trunk.x, -trunk.y)
        : vec2(0.0);
    vec2 sines = sin(angles), cosines = cos(angles);

    p.y = joint == Eyes ? mix(p.y, eyeHeight, extra.y * 0.9) : p.y;
    vec3 held = isHeld ? p - hand * mirror : vec3(0.0);
    vec3 q = p - held - pivot, m = n;
    q.yz = turned(q.yz, sines.x, cosines.x);
    m.yz = turned(m.yz, sines.x, cosines.x);
    q = isLeg ? vec3(turned(q.xy, sines.y, cosines.y), q.z) : vec3(turned(q.xz, sines.y, cosines.y), q.y).xzy;
    m = isLeg ? vec3(turned(m.xy, sines.y, cosines.y), m.z) : vec3(turned(m.xz, sines.y, cosines.y), m.y).xzy;

    // What is held tips only a little, so a shear does for a turn.
    held.z += held.y * extra.x;
    p = pivot + q + held;
    n = isHeld ? n : m;
}
#endif

void main()
{
    vec3 p = position, n = normal;
#ifdef FIGURE
    bend(p, n);
    colour = vec4(paint.rgb * mix(vec3(1.0), tint.rgb, finish.x), 1.0);
#else
    colour = paint * tint;
#endif

    mat3x4 toWorld = mat3x4(worldX, worldY, worldZ);
    p = vec4(p, 1.0) * toWorld;
    gl_Position = viewProjection * vec4(p, 1.0);
    float distant = clamp(gl_Position.w * hazeRamp.x + hazeRamp.y, 0.0, 1.0);

#if defined(SPRITE)
    spot = position.xy;
    shape = int(extra.z);
#elif defined(POLISHED)
    pixelNormal = vec4(n, 0.0) * toWorld;
    pixelToEye = eye - p;
    pixelFinish = finish.xyz;
    haze = distant;
#else
#if defined(SILHOUETTE)
    // One flat colour: its parts overlap in no order, and any shading would draw their edges through each other.
    colour = vec4(mix(tint.rgb, vec3(1.0), 0.3), 1.0);
#elif defined(FIGURE)
    colour.rgb = polished(colour.rgb, normalize(vec4(n, 0.0) * toWorld), normalize(eye - p), finish.xyz);
#elif !defined(UNLIT)
    colour.rgb = matt(colour.rgb, normalize(vec4(n, 0.0) * toWorld), finish.z);
#endif
    // The colour is finished here, since a software driver pays dearly for every step in a pixel.
    colour.rgb = mix(colour.rgb, horizon, distant);
#endif
}
