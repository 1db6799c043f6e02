layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color; // premultiplied

uniform mat4 viewProjection;

out vec2 uv;
out vec4 tint;

void main() {
    gl_Position = viewProjection * vec4(position, 1);
    uv = texel;
    tint = color;
}
