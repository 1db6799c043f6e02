uniform vec4 window; // the part of the source to show: its corner and its size

out vec2 uv;

// One triangle that covers the whole target.
void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
    uv = window.xy + corner * window.zw;
    gl_Position = vec4(corner * 2. - 1., 0, 1);
}
