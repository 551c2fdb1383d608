layout(location = 0) in vec3 position;
layout(location = 1) in vec2 cornerUv;
layout(location = 2) in vec4 rgba;

uniform mat4 camera;

out vec2 uv;
flat out vec4 tint;

void main() {
    uv = cornerUv;
    tint = rgba;
    gl_Position = camera * vec4(position, 1.0);
}
