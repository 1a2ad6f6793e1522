layout(location = 0) in vec3 position;
layout(location = 3) in vec4 color;

uniform mat4 viewProjection;

out vec4 shade;

void main() {
    // As a direction it is infinitely far away; nearer corners still hide farther ones, just inside the far plane.
    vec4 clip = viewProjection * vec4(position, 0.0);
    gl_Position = vec4(clip.xy, clip.w * (1.0 - 1e-4 / length(position)), clip.w);
    shade = vec4(color.rgb, 1.0);
}
