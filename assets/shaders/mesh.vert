#include haze.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 skin; // bone, second bone, its weight and glow; the last two are of 255

uniform mat4 viewProjection;
uniform vec4 eye; // a position (w = 1) or, without perspective, the direction towards it (w = 0)
uniform vec4 tint;

#ifdef SKINNED
uniform mat4 pose[48];
#else
uniform mat4 pose[1];
#endif

out vec4 shade;

#if defined(OUTLINE)
uniform vec2 outlineWidth; // in clip space
#elif defined(LIT)
uniform vec3 toSun, sun, sky, ground;
uniform vec4 rim; // colour times strength, and power
uniform vec4 ghost;
uniform float fade;
#else
uniform vec4 uvTransform;
uniform vec2 film; // how much of its alpha covers what is behind, and its rim power
out vec2 texel;
out vec3 place;
#endif

void main() {
#ifdef SKINNED
    mat4 first = pose[int(skin.x)];
    mat4 model = first + (pose[int(skin.y)] - first) * (skin.z / 255.0);
#else
    mat4 model = pose[0];
#endif
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 outward = normalize(mat3(model) * normal);
    vec3 toEye = normalize(eye.xyz - world * eye.w);

#if defined(OUTLINE)
    // Set back from the eye, the line shows round the figure but not round every strap on it.
    gl_Position = viewProjection * vec4(world - toEye * 0.06, 1.0);
    vec2 sideways = (viewProjection * vec4(outward, 0.0)).xy - gl_Position.xy / gl_Position.w * (viewProjection * vec4(outward, 0.0)).w;
    gl_Position.xy += normalize(sideways / outlineWidth + 1e-6) * outlineWidth * gl_Position.w;
    shade = vec4(tint.rgb, 1.0);
#elif defined(LIT)
    gl_Position = viewProjection * vec4(world, 1.0);
    float facing = max(dot(outward, toSun), 0.0);
    float towardsEye = clamp(dot(outward, toEye), 0.0, 1.0);
    float gleam = pow(max(dot(outward, normalize(toSun + toEye)), 0.0), 24.0);
    vec3 own = color.rgb * tint.rgb;
    // Where the sun does not reach, a warm light from the eye keeps a figure's form and colours.
    vec3 direct = max(sun * facing * (2.0 - facing), vec3(0.28, 0.23, 0.13) * towardsEye);
    vec3 light = mix(ground, sky, outward.y * 0.5 + 0.5) + direct;
    vec3 lit = mix(own * light + sun * (0.2 * gleam), own, skin.w / 255.0);
    // The rim covers as well as adds, or it would not show on pale clothes.
    vec3 edge = rim.rgb * pow(1.001 - towardsEye, rim.a);
    lit = mix(lit, haze.rgb, hazeAt(gl_Position.w)) * (1.0 - min(max(edge.r, max(edge.g, edge.b)), 1.0)) + edge;
    float ghostAlpha = ghost.a * (1.6 - 1.2 * towardsEye);
    shade = mix(vec4(lit, 1.0), vec4(ghost.rgb * ghostAlpha, ghostAlpha), fade);
#else
    gl_Position = viewProjection * vec4(world, 1.0);
    vec4 own = color * tint;
    if (film.y > 0.0)
        own.a *= 0.2 + 0.8 * pow(1.001 - abs(dot(outward, toEye)), film.y);
    shade = vec4(own.rgb * own.a, own.a * film.x);
    texel = uv * uvTransform.xy + uvTransform.zw;
    place = world;
#endif
}
